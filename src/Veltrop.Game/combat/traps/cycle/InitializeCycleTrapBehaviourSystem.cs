/*
 * Picks the view's call from the timer and the deadly state whenever a cycle trap's timer is set.
 */
namespace Veltrop.Traps.CycleTrap;

/// <summary>Makes the view of a cycle trap follow its timer.</summary>
public sealed class InitializeCycleTrapBehaviourSystem(Contexts contexts)
    : EachEntitySystem<TilesEntity>(
        contexts.tiles.CreateCollector(TilesMatcher.AllOf(TilesMatcher.CycleTrapTile, TilesMatcher.Timer)))
{
    [Inject] private readonly CycleTrapService _service = null!;

    protected override bool Filter(TilesEntity entity) =>
        entity is { hasTrapBehaviour: true, hasCycleTrapTile: true, hasTimer: true };

    protected override void Execute(TilesEntity entity)
    {
        // At 0.5 s a hop, a safe trap with 0.4 s left warns and one with 0.6 s is told Disable.
        if (!entity.isDeadly && entity.timer.timeLeft <= _service.CycleTime())
            entity.trapBehaviour.instance.Alert();
        else
            entity.ShowTrapState(entity.isDeadly);
    }
}
