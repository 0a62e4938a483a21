namespace Veltrop.Combat;

/// <summary>May put a random enemy on each tile that has finished its generation.</summary>
public sealed class SpawnEnemySystem(Contexts contexts)
    : EachEntitySystem<TilesEntity>(contexts.tiles.CreateCollector(TilesMatcher
        .AllOf(TilesMatcher.Tile, TilesMatcher.Biome, TilesMatcher.TileGenerationPhase, TilesMatcher.Walkable)
        .NoneOf(TilesMatcher.Deadly, TilesMatcher.DontSpawn)))
{
    /// <summary>After this level, a random enemy is hostile exactly where the player cannot go.</summary>
    private const int LastLevelOfChance = 5;

    [Inject] private readonly BoardConfig _boardConfig = null!;
    [Inject] private readonly BoardService _boardService = null!;

    protected override bool Filter(TilesEntity entity) =>
        entity is { isTile: true, hasBiome: true, isWalkable: true, isDeadly: false, flagDontSpawn: false }
        && entity is { biome.value.enemies.Count: > 0, tileGenerationPhase.value: TileGenerationPhase.Validated };

    protected override void Execute(TilesEntity entity)
    {
        if (entity.tileCoords.Row <= _boardConfig.safeZoneSize || contexts.IsReviving || entity.isEndOfLevel)
            return;

        var level = contexts.meta.level.value;
        var settings = contexts.LevelConfig;
        if (Rng.Shared.Value() > settings.SpawnChanceAny)
            return;

        var kind = PickEnemyConfig(CandidatesFor(entity), level);
        kind.SpawnOn(entity, contexts.core, IsHostile(entity, level, settings));
    }

    private static List<Enemy> CandidatesFor(TilesEntity tile) =>
        tile is { hasTilesetChild: true, tilesetChild.parent: { hasTilesetInstance: true } parent }
        && parent.tilesetInstance.tileset.customEnemies is { Count: > 0 } custom
            ? custom
            : tile.biome.value.enemies;

    private static Enemy PickEnemyConfig(List<Enemy> candidates, int level)
    {
        var sum = 0f;
        foreach (var candidate in candidates)
            sum += candidate.GetBalancedSpawnChance(level);

        var target = sum * Rng.Shared.Value();
        var total = 0f;
        foreach (var candidate in candidates)
        {
            total += candidate.GetBalancedSpawnChance(level);
            if (total >= target)
                return candidate;
        }

        return candidates[0];
    }

    private bool IsHostile(TilesEntity tile, int level, CurrentLevelConfig settings)
    {
        // Drawn at every level, so that an enemy always takes the same share of the generator's numbers.
        var drewHostile = Rng.Shared.Value() <= settings.SpawnChanceNonDefeatable;
        if (tile.isForcedSafe)
            return false;

        return level > LastLevelOfChance ? !tile.isAccesible : drewHostile && !IsEnding(tile);
    }

    // Once the ending line is laid the board stops growing, and any tile may be the only way to it.
    private bool IsEnding(TilesEntity tile) =>
        contexts.tiles.hasEndingLinePhase
        || _boardService.IsOnStartOfEndingLine(tile.position.value, BoardService.EndingLineClearance);
}
