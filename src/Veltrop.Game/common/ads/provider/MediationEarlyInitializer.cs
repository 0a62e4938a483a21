namespace Veltrop;

/// <summary>Starts the advertisement network as soon as its scene wakes, so that the first ones load in time.</summary>
public sealed class MediationEarlyInitializer : Component
{
    private const string ExcludedVideoSource = "autoplay-video";

    public string android_appId = "";
    public string ios_appId = "";

    [Inject] private readonly IAdNetwork _network = null!;
    private string _appId = "";

    protected override void Wake()
    {
        _appId = android_appId;
        _network.ExcludeSource(ExcludedVideoSource);
        _network.Forgo(AdPermissions.ExternalStorage | AdPermissions.Location);
        _network.Start(_appId, AdKinds.All, hasConsent: false);
        _network.KeepLoaded(AdKinds.All, true);
    }
}
