/*
 * Delays a revive state by storing it on a core entity beside a timer. When the timer component is
 * gone, the state is applied and the entity marked for destruction.
 */
namespace Veltrop.Revive;

/// <summary>Applies a delayed revive state once its timer has run out.</summary>
public sealed class HandleReviveDelaySystem(Contexts contexts)
    : EachEntitySystem<CoreEntity>(
        contexts.core.CreateCollector(CoreMatcher.DelayedReviveStateChange.NoneOf(CoreMatcher.Timer)))
{
    internal static void Schedule(CoreContext core, ReviveState state, float seconds)
    {
        var change = core.CreateEntity();
        change.AddDelayedReviveStateChange(state);
        change.AddTimer(seconds);
    }

    /// <summary>
    /// Schedule adds the state before the timer, so the entity briefly matches the collector; this
    /// check keeps the state from applying at once.
    /// </summary>
    protected override bool Filter(CoreEntity entity) => entity.hasDelayedReviveStateChange && !entity.hasTimer;

    protected override void Execute(CoreEntity entity)
    {
        contexts.meta.ReplaceReviveState(entity.delayedReviveStateChange.targetState);
        entity.flagDestroy = true;
    }
}
