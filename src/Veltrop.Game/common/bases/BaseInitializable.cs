namespace Veltrop.Common;

/// <summary>A behaviour that its owner sets up explicitly.</summary>
public abstract class BaseInitializable : Base
{
    public abstract void Init();
}
