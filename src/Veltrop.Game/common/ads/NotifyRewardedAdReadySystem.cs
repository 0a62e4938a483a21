namespace Veltrop;

/// <summary>Tells the listeners when a rewarded video becomes ready, and again when it starts.</summary>
public sealed class NotifyRewardedAdReadySystem(Contexts contexts) : ReactiveSystem<MetaEntity>(contexts.meta)
{
    private readonly Group<MetaEntity> _listeners = contexts.meta.GetGroup(MetaMatcher.RewardedAdReadyListener);
    [Inject] private readonly IAdService _adService = null!;

    protected override Collector GetTrigger(Context<MetaEntity> context) =>
        context.CreateCollector(MetaMatcher.AdReady, MetaMatcher.AllOf(MetaMatcher.AdReady, MetaMatcher.Destroy));

    protected override bool Filter(MetaEntity entity) =>
        entity is { hasAdReady: true, adReady.adType: AdProvider.AdType.Rewarded };

    protected override void Execute(List<MetaEntity> entities)
    {
        foreach (var entity in _listeners)
            entity.rewardedAdReadyListener.listener.OnRewardedAdReady(_adService.IsAdReady(AdProvider.AdType.Rewarded));
    }
}
