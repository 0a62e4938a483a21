/*
 * Reacts to AdReady on meta entities, and to AdReady together with Destroy, by passing the current
 * rewarded readiness to the registered listeners.
 */
namespace Veltrop;

/// <summary>Tells the listeners when a rewarded video becomes ready, and again when it starts.</summary>
public sealed class NotifyRewardedAdReadySystem(Contexts contexts)
    : ReactiveSystem<MetaEntity>(
        contexts.meta.CreateCollector(MetaMatcher.AdReady, MetaMatcher.AllOf(MetaMatcher.AdReady, MetaMatcher.Destroy)))
{
    private readonly Group<MetaEntity> _listeners = contexts.meta.GetGroup(MetaMatcher.RewardedAdReadyListener);
    [Inject] private readonly IAdService _adService = null!;

    /// <summary>
    /// The component is tested before its type is read, since an entity may have lost it after
    /// being collected.
    /// </summary>
    protected override bool Filter(MetaEntity entity) =>
        entity is { hasAdReady: true, adReady.adType: AdProvider.AdType.Rewarded };

    protected override void Execute(List<MetaEntity> entities)
    {
        // Asked once per batch, so that all listeners hear the same value however many entities
        // triggered.
        var isReady = _adService.IsAdReady(AdProvider.AdType.Rewarded);
        foreach (var registered in _listeners)
            registered.rewardedAdReadyListener.listener.OnRewardedAdReady(isReady);
    }
}
