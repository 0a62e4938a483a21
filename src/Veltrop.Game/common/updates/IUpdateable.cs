namespace Veltrop.Common;

/// <summary>A plain object that the <see cref="UpdateManager"/> calls every frame.</summary>
public interface IUpdateable
{
    void UpdateCallback();
}
