namespace Veltrop.Ads;

/// <summary>Told whether a rewarded advertisement can be shown.</summary>
public interface IRewardedAdReadyListener
{
    void OnRewardedAdReady(bool isReady);
}
