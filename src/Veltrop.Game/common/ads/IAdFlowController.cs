using static Veltrop.AdProvider;

namespace Veltrop;

/// <summary>The advertisement rules: asked by the game what may be shown, and told by the provider what was.</summary>
public interface IAdFlowController
{
    void SignToAdEvents(Action onAdStarted, Action<bool> onAdEnded);

    void AdEnded(string id, AdType type, AdStatus status, string placement);

    void AdStarted(AdType type);

    void AdReady(AdType type);

    bool IsAdReady(AdType adType);

    /// <summary>Does not consult the master switch: ask <see cref="IsAdReady"/> first.</summary>
    bool RequestRewardedAd(string placement, Action<bool>? callback = null);

    void NotifyRoundFinished(int score);

    bool ShouldDisplayGameOverInterstitial();

    bool ShouldDisplayFirstGameOverInterstitial();

    bool ShouldDisplayStartupInterstitial();

    /// <summary>Passes at most once. A refusal does not tell the callback.</summary>
    bool RequestBanner(Action<bool>? callback = null);

    void HideBanner();

    bool TriggerInterstitial(string adPlacement, Action<bool>? callback = null);

    bool TriggerStartupInterstitial(Action<bool>? callback = null);
}
