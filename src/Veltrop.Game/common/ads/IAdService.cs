using static Veltrop.AdProvider;

namespace Veltrop;

/// <summary>
/// The door through which the game asks for advertisements. A request answers whether it was accepted;
/// its callback is told at most once whether the advertisement was completed.
/// </summary>
public interface IAdService
{
    bool IsAdReady(AdType type);

    bool ShowInterstitial(string adPlacement, Action<bool>? callback = null);

    bool ShowRewardedAd(string placement, Action<bool>? callback = null);

    bool ShowBanner(Action<bool>? callback = null);

    void HideBanner();
}
