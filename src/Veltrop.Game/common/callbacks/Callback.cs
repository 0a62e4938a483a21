namespace Veltrop.Common;

/// <summary>An action that a designer can put together and hand around as an asset.</summary>
public abstract class Callback : Asset
{
    public abstract void Invoke();
}
