namespace Veltrop.Traps.CycleTrap;

/// <summary>
/// Takes a pending warning off a trap when it falls due. Every step of a timer counts as its removal.
/// </summary>
public sealed class AlertTimerSystem(Contexts contexts)
    : EachEntitySystem<TilesEntity>(contexts.tiles.CreateCollector(TilesMatcher.Timer.Removed()))
{
    protected override bool Filter(TilesEntity entity) =>
        entity is { hasScheduleTrapAlertIndicator: true, hasTimer: true, flagDestroy: false };

    protected override void Execute(TilesEntity entity)
    {
        if (entity.timer.timeLeft <= entity.scheduleTrapAlertIndicator.scheduledTime)
            entity.RemoveScheduleTrapAlertIndicator();
    }
}
