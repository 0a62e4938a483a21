namespace Veltrop.Platform;

/// <summary>Tells this device from every other.</summary>
public interface IDeviceIdentity
{
    string Id { get; }
}
