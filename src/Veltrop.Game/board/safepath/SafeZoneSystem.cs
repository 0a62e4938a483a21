/*
 * Runs when tiles are created, but acts only at the start of a round or after a confirmed revive.
 * It marks tiles as forced safe, which later limits PickTileTypeSystem to safe types, so the marks
 * must be set before types are drawn.
 */
namespace Veltrop.Board;

/// <summary>On a fresh or rebuilt board, makes the first rows safe and draws safe walks to the far edge.</summary>
public sealed class SafeZoneSystem(Contexts contexts)
    : ReactiveSystem<TilesEntity>(contexts.tiles.CreateCollector(TilesMatcher.Tile))
{
    [Inject] private readonly BoardConfig _config = null!;
    [Inject] private readonly BoardService _board = null!;
    [Inject] private readonly TilePositionIndex _index = null!;

    private readonly Group<TilesEntity> _tiles = contexts.tiles.GetGroup(TilesMatcher.Tile);

    protected override bool Filter(TilesEntity entity) => true;

    protected override void Execute(List<TilesEntity> entities)
    {
        if (!_board.IsRoundStart && contexts.meta.reviveStateEntity?.reviveState.current != ReviveState.Confirmed)
            return;

        SetPerimeter(contexts.PlayerPosition);
        // Walks start on the same tile and may overlap, so the count is an upper limit on separate
        // paths.
        for (var walk = 0; walk < _config.minSafeTileCount; walk++)
            DrawPath(contexts.PlayerPosition);
    }

    private void SetPerimeter(Vector3 player)
    {
        foreach (var tile in _tiles)
        {
            // Rows are measured from the player, so after a revive the zone lies where the player
            // stands.
            if (_config.RowOf(tile.position.value - player) < _config.safeZoneSizeAfterRevive)
            {
                tile.isForcedSafe = true;
                tile.flagDontSpawn = true;
            }
        }
    }

    private void DrawPath(Vector3 start)
    {
        var tile = _index.Get(start);
        while (tile is not null)
        {
            tile.isForcedSafe = true;
            // Each step goes one tile along X or Z, never back, so the walk ends where the board
            // has no next tile.
            tile = _board.GetAdjentTile(tile, Rng.Shared.Value() > 0.5f ? Vector3.UnitZ : Vector3.UnitX);
        }
    }
}
