namespace Veltrop.Board;

/// <summary>Paints the end tiles again when a revive is confirmed.</summary>
public sealed class UnmarkLevelEndSystem(Contexts contexts)
    : EachEntitySystem<MetaEntity>(contexts.meta.CreateCollector(MetaMatcher.ReviveState))
{
    [Inject] private readonly MaterialsSet _materials = null!;

    private readonly Group<TilesEntity> _endTiles =
        contexts.tiles.GetGroup(TilesMatcher.AllOf(TilesMatcher.EndOfLevel, TilesMatcher.Actor));

    protected override bool Filter(MetaEntity entity) =>
        entity is { hasReviveState: true, reviveState.current: ReviveState.Confirmed };

    protected override void Execute(MetaEntity entity)
    {
        foreach (var tile in _endTiles)
            MarkLevelEndSystem.Paint(tile, _materials);
    }
}
