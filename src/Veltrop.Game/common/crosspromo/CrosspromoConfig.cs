namespace Veltrop;

/// <summary>Where the list of promoted games comes from, and what switches the promotion off.</summary>
public sealed class CrosspromoConfig : Asset
{
    public string remoteSettingsKey = "showCrosspromo";

    /// <summary>The game that is never promoted; empty for this application.</summary>
    public string BundleId = "";

    /// <summary>The default names no host, so with it nothing leaves the machine.</summary>
    public string ApiBaseUrl = "/prod/Crosspromo";
}
