/*
 * Calls Alert on the view once the trap's pending warning is removed, which AlertTimerSystem does
 * when the timer reaches the scheduled time.
 */
namespace Veltrop.Traps.CycleTrap;

/// <summary>Shows the warning that fell due.</summary>
public sealed class ShowAlertSystem(Contexts contexts)
    : EachEntitySystem<TilesEntity>(contexts.tiles.CreateCollector(TilesMatcher.ScheduleTrapAlertIndicator.Removed()))
{
    protected override bool Filter(TilesEntity entity) => entity is { hasTrapBehaviour: true, flagDestroy: false };

    protected override void Execute(TilesEntity entity) => entity.trapBehaviour.instance.Alert();
}
