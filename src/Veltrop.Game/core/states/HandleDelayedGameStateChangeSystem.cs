/*
 * Reacts when a core entity has a delayed change and no timer, then sets the target state and
 * flags the entity, which DestroySystem removes at the end of the pass.
 */
namespace Veltrop;

/// <summary>Applies a delayed change once its timer is gone.</summary>
public sealed class HandleDelayedGameStateChangeSystem(Contexts contexts)
    : EachEntitySystem<CoreEntity>(
        contexts.core.CreateCollector(CoreMatcher.DelayedGameStateChange.NoneOf(CoreMatcher.Timer)))
{
    [Inject] private readonly GameStateService _gameStateService = null!;

    /// <summary>
    /// Checked again because the entity may have changed since it was collected.
    /// </summary>
    protected override bool Filter(CoreEntity entity) => entity.hasDelayedGameStateChange && !entity.hasTimer;

    protected override void Execute(CoreEntity entity)
    {
        _gameStateService.SetState(entity.delayedGameStateChange.targetState);
        entity.flagDestroy = true;
    }
}
