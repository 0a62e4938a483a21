/*
 * Watches both score parts and, when a change to either is collected, sends RoundService's
 * CurrentScore to each listener in the ui group.
 */
namespace Veltrop;

/// <summary>Tells the listeners the whole score when either part of it has changed.</summary>
public sealed class NotifyScoreListenersSystem(Contexts contexts)
    : ReactiveSystem<MetaEntity>(
        contexts.meta.CreateCollector(MetaMatcher.CurrentDistanceScore, MetaMatcher.CurrentKillScore))
{
    [Inject] private readonly RoundService _roundService = null!;

    private readonly Group<UiEntity> _listeners = contexts.ui.GetGroup(UiMatcher.CurrentScoreListener);

    /// <summary>
    /// Both parts must be present, so nothing is announced while the entity has just one of them.
    /// </summary>
    protected override bool Filter(MetaEntity entity) =>
        entity is { hasCurrentDistanceScore: true, hasCurrentKillScore: true };

    protected override void Execute(List<MetaEntity> entities)
    {
        foreach (var registered in _listeners)
            registered.currentScoreListener.listener.CurrentScoreChanged(_roundService.CurrentScore);
    }
}
