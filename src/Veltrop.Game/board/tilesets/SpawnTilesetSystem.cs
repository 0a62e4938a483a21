/*
 * Tries the biome's tilesets in list order on a tile that has reached SafePathDone, and places
 * those that pass the tests in CanSpawnAt. Placing only creates the instance entity.
 * AddNewChildrenSystem then gives it the tiles that already stand along its near sides, and
 * AddExistingChildrenSystem the ones that come later.
 */
namespace Veltrop.Board;

/// <summary>Offers each new tile to the biome's tilesets as their origin.</summary>
public sealed class SpawnTilesetSystem(Contexts contexts) : TilePhaseSystem(contexts, TileGenerationPhase.SafePathDone)
{
    [Inject] private readonly TilePositionIndex _index = null!;
    [Inject] private readonly BoardConfig _config = null!;
    [Inject] private readonly BoardService _board = null!;
    [Inject] private readonly LevelsService _levels = null!;
    [Inject] private readonly TilesetSpawnService _spawner = null!;

    private readonly Group<TilesEntity> _instances = contexts.tiles.GetGroup(TilesMatcher.TilesetInstance);

    protected override void Execute(List<TilesEntity> entities)
    {
        if (_board.IsRoundStart || contexts.IsReviving)
            return;

        foreach (var tile in entities)
            CheckTile(tile, _levels.CurrentLevel);
    }

    private void CheckTile(TilesEntity tile, int level)
    {
        if (tile.hasTilesetChild || _board.IsOnEndingLine(tile.position.value))
            return;

        // The loop goes on after a placement, so it is WouldIntersectTileset that keeps a second
        // tileset off the same origin.
        foreach (var tileset in contexts.meta.biome.value.tilesets)
        {
            if (CanSpawnAt(tile, tileset, level))
                _spawner.SpawnTilesetInstance(tile.position.value, tileset);
        }
    }

    private bool CanSpawnAt(TilesEntity tile, Tileset tileset, int level)
    {
        var origin = tile.tileCoords.Cell;
        return !IsOutsideBoard(origin, tileset.size)
            && tileset.CanSpawn(tile.position.value, level, ignoreChance: false)
            && !WouldReachEndingLine(origin, tileset.size)
            && !WouldIntersectTileset(origin, tileset.size)
            && AccessibilityCheck(origin, tileset.size);
    }

    private bool IsOutsideBoard(Vector2Int origin, Vector2Int size)
    {
        if (contexts.tiles.endingLinePhaseEntity is not { } phase)
            return false;

        // With the origin at 4, a length of 3 and the ending line starting at 7, beyond is 0 and
        // the tileset is refused; from 3 it is -1 and fits, with one cell left free.
        var beyond = origin + size - _config.CellOf(phase.endingLinePhase.startingTilePosition);
        return (size.X > size.Y ? beyond.X : beyond.Y) >= 0;
    }

    // The ending line may be laid only after the tileset, and its tiles would then take the tileset's types.
    private bool WouldReachEndingLine(Vector2Int origin, Vector2Int size) => _board.IsOnStartOfEndingLine(
        _config.CenterOf(origin + size - new Vector2Int(1, 1)), BoardService.EndingLineClearance);

    private bool WouldIntersectTileset(Vector2Int origin, Vector2Int size)
    {
        foreach (var entity in _instances)
        {
            var placed = entity.tilesetInstance;
            var offset = _config.CellOf(placed.origin) - origin;
            // Strict comparisons let tilesets touch: a placed one at x 5 does not overlap a new
            // one at x 3 of width 2, since the offset 2 is not below 2.
            if (offset.X < size.X && offset.Y < size.Y
                && -offset.X < placed.tileset.size.X && -offset.Y < placed.tileset.size.Y)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the line goes on for the tileset's longer side without carrying the safe path.</summary>
    private bool AccessibilityCheck(Vector2Int origin, Vector2Int size)
    {
        // Runs along x even if y is the longer side, so a 2 by 5 tileset tests five cells. A
        // missing tile fails the test just as a forced safe one does.
        for (var i = 0; i < Math.Max(size.X, size.Y); i++)
        {
            if (_index.Get(origin.X + i, origin.Y) is not { isForcedSafe: false })
                return false;
        }

        return true;
    }
}
