namespace Veltrop.Traps.CycleTrap;

/// <summary>Turns a cycle trap over when its timer has run out.</summary>
public sealed class CycleTimerSystem(Contexts contexts)
    : EachEntitySystem<TilesEntity>(contexts.tiles.CreateCollector(TilesMatcher.Timer.Removed()))
{
    protected override bool Filter(TilesEntity entity) =>
        entity is { hasCycleTrapTile: true, hasTimer: false, flagDestroy: false };

    protected override void Execute(TilesEntity entity) => entity.RequestToggle();
}
