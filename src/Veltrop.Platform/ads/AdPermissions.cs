namespace Veltrop.Platform;

/// <summary>What an advertisement network may want of the device.</summary>
[Flags]
public enum AdPermissions
{
    None = 0,
    Location = 1,
    ExternalStorage = 2,
}
