namespace Veltrop;

/// <summary>Asks for advertisements at start-up and between rounds, the interstitial before the banner.</summary>
public sealed class AdsSystem : InjectableFeature
{
    public AdsSystem(Contexts contexts)
    {
        Add(new NotifyRewardedAdReadySystem(contexts));
        Add(new ShowStartupInterstitialSystem());
        Add(new ShowGameOverInterstitialSystem(contexts));
        Add(new ShowGameOverBannerSystem(contexts));
        Add(new ShowStartupBannerSystem());
    }
}
