/*
 * Flags a new tile for destruction when either of its cell coordinates is below the configured
 * minimum.
 */
namespace Veltrop.Board;

/// <summary>Trims new tiles off the board's two near sides.</summary>
public sealed class ValidateMinTileRowIndex(Contexts contexts)
    : EachEntitySystem<TilesEntity>(contexts.tiles.CreateCollector(TilesMatcher.Tile))
{
    [Inject] private readonly BoardConfig _config = null!;

    protected override bool Filter(TilesEntity entity) => entity.isTile && entity.hasPosition;

    protected override void Execute(TilesEntity entity)
    {
        // With a minimum of -2, cell (-3, 5) is flagged and (-2, 5) stays.
        if (Math.Min(entity.tileCoords.x, entity.tileCoords.y) < _config.minTileRowIndex)
            entity.flagDestroy = true;
    }
}
