/*
 * Defines what the game needs from an advertisement network: readiness queries, requests to show,
 * and the removal of banners. Subclasses supply the network calls and report a lack of
 * advertisements through CallNoMoreAds. Initialize must run before ToString describes readiness.
 */
namespace Veltrop;

/// <summary>The game's end of an advertisement network.</summary>
public abstract class AdProvider : Behaviour
{
    /// <summary>Recorded with every advertisement that ends.</summary>
    public string providerId = "";

    /// <summary>
    /// Carries the provider itself, so one handler can tell several providers apart.
    /// </summary>
    public event Action<AdType, AdProvider>? NoMoreAds;

    public enum AdType
    {
        Interstitial,
        Rewarded,
        Skipable,
        Banner,
    }

    public enum AdStatus
    {
        Failed,
        Completed,
    }

    public BetterEvent OnRewardedVideoLoaded { get; set; } = new();

    /// <summary>
    /// Set only by the base Initialize, so an override that skips the base call leaves it false.
    /// </summary>
    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Readiness is queried only once initialized, so logging an idle provider does not touch the
    /// network.
    /// </summary>
    public override string ToString() => IsInitialized
        ? $"Provider {providerId}, interstitial: {Describe(IsInterstitialReady())}, "
            + $"rewarded: {Describe(IsRewardedReady())}"
        : $"Provider {providerId}, not initialized";

    public virtual void Initialize() => IsInitialized = true;

    public abstract bool IsSupported(AdType type);

    public abstract bool IsInterstitialReady();

    public abstract bool IsRewardedReady();

    public abstract bool IsBannerReady();

    /// <returns>Whether it is shown. If not, the callback has been told false.</returns>
    public abstract bool ProvideInterstitial(string placement, Action<bool>? callback = null);

    /// <inheritdoc cref="ProvideInterstitial"/>
    public abstract bool ProvideRewarded(string placement, Action<bool>? callback = null);

    public abstract bool ProvideBanner(Action<bool>? callback = null);

    public abstract void HideBanner();

    public abstract void RemoveBanner(string placementId);

    /// <summary>
    /// An event can be raised only by the class that declares it, so subclasses go through this
    /// method.
    /// </summary>
    protected void CallNoMoreAds(AdType type) => NoMoreAds?.Invoke(type, this);

    private static string Describe(bool isReady) => isReady ? "ready" : "not ready";
}
