/*
 * Passes the revive state on to the registered listeners. ReviveSystem adds it last, so a state
 * that is replaced again before its turn goes unreported.
 */
namespace Veltrop.Revive;

/// <summary>Tells the listeners the latest revive state, once in a pass.</summary>
public sealed class NotifyReviveStateListenersSystem(Contexts contexts)
    : EachEntitySystem<MetaEntity>(contexts.meta.CreateCollector(MetaMatcher.ReviveState))
{
    private readonly Group<MetaEntity> _listeners = contexts.meta.GetGroup(MetaMatcher.ReviveStateListener);

    protected override bool Filter(MetaEntity entity) => entity.hasReviveState;

    protected override void Execute(MetaEntity entity)
    {
        // The state is read afresh for each listener, so a change made by one reaches those after
        // it.
        foreach (var registered in _listeners)
            registered.reviveStateListener.listener.OnReviveStateChanged(entity.reviveState.current);
    }
}
