namespace Veltrop;

/// <summary>Asks for an advertisement when the boot is done, an event that outlives the game.</summary>
public abstract class StartupAdSystem : IInitializeSystem, ITearDownSystem
{
    public void Initialize() => BootStrapper.BootDone += Request;

    public void TearDown() => BootStrapper.BootDone -= Request;

    protected abstract void Request();
}

public sealed class ShowStartupInterstitialSystem : StartupAdSystem
{
    [Inject] private readonly IAdFlowController _adFlowController = null!;

    protected override void Request() => _adFlowController.TriggerStartupInterstitial();
}

public sealed class ShowStartupBannerSystem : StartupAdSystem
{
    [Inject] private readonly IAdService _adService = null!;

    protected override void Request() => _adService.ShowBanner();
}
