/*
 * Plain data for entities: a listener for rewarded readiness, and a value with a quest flag.
 */
namespace Veltrop.Ads;

public sealed class RewardedAdReadyListenerComponent : IComponent
{
    public IRewardedAdReadyListener listener = null!;
}

public sealed class DoubleAdSCRewardComponent : IComponent
{
    public bool isQuest;
    public int value;
}
