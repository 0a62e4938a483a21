/*
 * Picks up new kill score entities, reports one gain to the listeners and then flags the batch for
 * destruction.
 */
namespace Veltrop;

/// <summary>Tells the listeners of the latest gain from defeated enemies.</summary>
public sealed class NotifyKillScoreChangeListenersSystem(Contexts contexts)
    : ReactiveSystem<MetaEntity>(contexts.meta.CreateCollector(MetaMatcher.KillScoreChange))
{
    private readonly Group<MetaEntity> _listeners = contexts.meta.GetGroup(MetaMatcher.KillScoreChangeListener);

    protected override bool Filter(MetaEntity entity) => entity is { hasKillScoreChange: true, flagDestroy: false };

    protected override void Execute(List<MetaEntity> entities)
    {
        // Just the last entity is announced: gains of 5 and 10 collected together are reported as
        // 10, not 15.
        var latest = entities[^1].killScoreChange;
        foreach (var registered in _listeners)
            registered.killScoreChangeListener.listener.ScoreChanged(latest.value, latest.frenzyLevel);
        // The unannounced changes are flagged too, so the filter rejects them from now on.
        foreach (var change in entities)
            change.flagDestroy = true;
    }
}
