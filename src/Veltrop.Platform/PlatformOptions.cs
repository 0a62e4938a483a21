namespace Veltrop.Platform;

/// <summary>Where the local services keep their files, and which of the optional ones run.</summary>
public sealed record PlatformOptions
{
    /// <summary>The user's own folder for this application's data.</summary>
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(
            OperatingSystem.IsWindows()
                ? Environment.SpecialFolder.ApplicationData
                : Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        OperatingSystem.IsLinux() ? "veltrop" : "Veltrop");

    public required string DataFolder { get; init; }

    /// <summary>Holds the saved games. Without one they stay inside the data folder.</summary>
    public string? CloudFolder { get; init; }

    /// <summary>Serves the list of promoted games. Without one nothing leaves the machine.</summary>
    public Uri? CrossPromoAddress { get; init; }

    /// <summary>Whether the backquote key opens the developer console.</summary>
    public bool Console { get; init; }
}
