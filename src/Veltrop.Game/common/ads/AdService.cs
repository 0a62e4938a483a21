/*
 * Passes the game's advertisement requests straight to the injected rules and returns their
 * answers unchanged. It holds no state, so limits, readiness and the handling of callbacks are all
 * settled behind IAdFlowController.
 */
using static Veltrop.AdProvider;

namespace Veltrop;

/// <summary>Hands every request to the advertisement rules.</summary>
public sealed class AdService(IAdFlowController rules) : IAdService
{
    public bool IsAdReady(AdType type) => rules.IsAdReady(type);

    public bool ShowInterstitial(string adPlacement, Action<bool>? callback = null) =>
        rules.TriggerInterstitial(adPlacement, callback);

    /// <summary>
    /// Not declared by IAdService, so a caller holding only the interface cannot reach it.
    /// </summary>
    public bool ShowStartupInterstitial(Action<bool>? callback = null) => rules.TriggerStartupInterstitial(callback);

    public bool ShowRewardedAd(string placement, Action<bool>? callback = null) =>
        rules.RequestRewardedAd(placement, callback);

    public bool ShowBanner(Action<bool>? callback = null) => rules.RequestBanner(callback);

    public void HideBanner() => rules.HideBanner();
}
