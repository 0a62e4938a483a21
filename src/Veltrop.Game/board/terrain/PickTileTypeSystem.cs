/*
 * Draws a type for each tile whose safe path marks are done, then moves the tile on to the
 * Generated phase, which sets off the marking of accessible tiles and the path validation. Draw
 * filters the biome's types by level and safety, scores the rest with their generators and keeps
 * the best.
 */
namespace Veltrop.Board;

/// <summary>Gives each tile outside the tilesets the type of its biome that scores highest on its cell.</summary>
public sealed class PickTileTypeSystem(Contexts contexts) : TilePhaseSystem(contexts, TileGenerationPhase.SafePathDone)
{
    private const float LowestScore = 0.1f;

    [Inject] private readonly BoardConfig _config = null!;
    [Inject] private readonly BoardService _board = null!;
    [Inject] private readonly BaseTerrainGenerator _defaultGenerator = null!;

    protected override bool Filter(TilesEntity entity) => base.Filter(entity) && entity.hasBiome;

    // Neighbours to the left and behind are typed first, so the batch must keep its creation order.
    protected override void Execute(List<TilesEntity> entities)
    {
        foreach (var tile in entities)
        {
            if (!tile.hasTilesetChild)
            {
                var (type, score) = Draw(tile, contexts.meta.perlinSeed.value, contexts.meta.level.value);
                tile.AddTileType(type);
                tile.AddRandomizedWeight(score);
            }

            // Tileset children skip the draw but must still change phase, or the later systems
            // would not pick them up.
            tile.ReplaceTileGenerationPhase(TileGenerationPhase.Generated);
        }
    }

    private (Tile Type, float Score) Draw(TilesEntity tile, Vector2 seed, int level)
    {
        var types = tile.biome.value.tiles;
        var position = tile.position.value;
        // The first type is the fallback and gets here without the checks below, so the biome's
        // list must not be empty and its order matters.
        var best = (Type: types[0], Score: LowestScore);
        if (!_board.CheckNeighbourIsWalkable(position)
            || _board.IsOnStartOfEndingLine(position, BoardService.EndingLineClearance))
        {
            return best;
        }

        var isInSafeZone = IsInSafeZone(tile);
        for (var tileNo = 0; tileNo < types.Count; tileNo++)
        {
            var type = types[tileNo];
            if (!type.CanBeSpawned(level)
                || (tile.isForcedSafe && !type.IsSafe())
                || (isInSafeZone && !type.canBeSpawnedOnSafeZone))
            {
                continue;
            }

            var generator = type.terrainGenerator ?? _defaultGenerator;
            var score = generator.GetWeight(seed, position / _config.tileSize, type, tileNo, level);
            // A tie goes to the later type: scores of 0.05, 0.4 and 0.4 pick the third, while 0.05
            // alone stays below the floor and leaves the fallback.
            if (score >= best.Score)
                best = (type, score);
        }

        return best;
    }

    private bool IsInSafeZone(TilesEntity tile)
    {
        // During a revive the zone is counted from the distance reached: with 40 rows done and a
        // zone size of 5, it includes row 45.
        var firstRow = contexts.meta.gameState.current == GameState.Revive ? contexts.RoundDistance : 0f;
        return tile.isEndOfLevel || tile.tileCoords.Row <= firstRow + _config.safeZoneSize;
    }
}
