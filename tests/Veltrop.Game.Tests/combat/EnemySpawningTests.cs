/*
 * Runs the enemy spawning system by hand over tiles that the tests lay far from the board the
 * round uses, then reads which enemies appeared there. Both tests boot a game, get a spawner from
 * AlwaysSpawning, finish their tiles, mark them Validated, and only then call Execute once and
 * Deactivate. The spawner works on the contexts of the running game, so an x of -20 or less is
 * what tells the tests' own enemies from others.
 */
namespace Veltrop.Game.Tests;

public sealed class EnemySpawningTests
{
    public enum Spot
    {
        Reachable,
        Unreachable,
        ForcedSafe,
        AfterTheEndingLineWasLaid,
        InTheSafeZone,
        AtTheLevelsEnd,
        DuringARevive,
    }

    /// <summary>
    /// With the hostile chance at 1, a "defeatable" or "none" comes from the level or the tile and
    /// not from the draw. A reachable tile gives a hostile enemy at level 5 but a defeatable one at
    /// level 6, where an unreachable tile still gives a hostile one.
    /// </summary>
    [Theory]
    [InlineData(5, Spot.Reachable, "hostile")]
    [InlineData(5, Spot.ForcedSafe, "defeatable")]
    [InlineData(5, Spot.AfterTheEndingLineWasLaid, "defeatable")]
    [InlineData(6, Spot.Reachable, "defeatable")]
    [InlineData(6, Spot.Unreachable, "hostile")]
    [InlineData(6, Spot.InTheSafeZone, "none")]
    [InlineData(6, Spot.AtTheLevelsEnd, "none")]
    [InlineData(6, Spot.DuringARevive, "none")]
    public void When_every_draw_asks_for_a_hostile_enemy_the_tile_has_the_last_word(
        int level, Spot spot, string expected)
    {
        using var game = HeadlessGame.Boot(new() { Level = level });
        game.StartRound();
        var contexts = game.Contexts;
        var spawner = AlwaysSpawning(game, hostileChance: 1f);
        if (spot == Spot.AfterTheEndingLineWasLaid)
            contexts.tiles.SetEndingLinePhase(new(20f, 0f, 20f));
        if (spot == Spot.DuringARevive)
            contexts.meta.ReplaceReviveState(ReviveState.WaitingForInput);

        // A tile's row is the sum of its coordinates: -20 + (row + 20) = row. Row safeZoneSize
        // still belongs to the safe zone, and one more is the first row outside it.
        var row = game.Design.Board.Config.safeZoneSize + (spot == Spot.InTheSafeZone ? 0 : 1);
        var tile = game.Resolve<BoardService>().CreateEmptyTile(-20, row + 20, spot == Spot.AtTheLevelsEnd, false);
        (tile.isWalkable, tile.isAccesible, tile.isForcedSafe) =
            (true, spot != Spot.Unreachable, spot == Spot.ForcedSafe);
        tile.AddBiome(game.Design.Board.Biome);
        tile.ReplaceTileGenerationPhase(TileGenerationPhase.Validated);
        spawner.Execute();
        spawner.Deactivate();

        // SingleOrDefault also fails the test if the tile received two enemies.
        var enemy = contexts.core.GetGroup(CoreMatcher.Enemy).SingleOrDefault(enemy => enemy.tileCoords.x == -20);
        Assert.Equal(expected, enemy is null ? "none" : enemy.IsHostileTo(game.Player) ? "hostile" : "defeatable");
    }

    /// <summary>
    /// Late has a minLevel of 99, so Sentry wins while both are listed, and Late appears when
    /// nothing else is. An empty tileset list falls back to the biome's, and a filled one replaces
    /// it.
    /// </summary>
    [Theory]
    [InlineData("Late Sentry", null, "Sentry")]
    [InlineData("Late", null, "Late")]
    [InlineData("Late Sentry", "", "Sentry")]
    [InlineData("Late Sentry", "Patrol", "Patrol")]
    public void An_enemy_comes_from_its_tilesets_own_list_if_any_and_one_below_its_level_only_as_the_last_resort(
        string biome, string? tileset, string expected)
    {
        using var game = HeadlessGame.Boot();
        game.StartRound();
        var kinds = game.Design.Combat.Enemies;
        Dictionary<string, Enemy> byName = new()
        {
            ["Sentry"] = kinds.Sentry,
            ["Patrol"] = kinds.PatrolLeft,
            ["Late"] = new BasicEnemy
            {
                Name = "Late",
                damageType = DamageTypes.Enemy,
                prefab = kinds.Sentry.prefab,
                spawnChanceConfig = new() { baseWeight = 5f, minLevel = 99 },
            },
        };
        game.Design.Board.Biome.enemies = Kinds(biome);
        // Null means no tileset at all, while "" makes a tileset whose list is empty; the two take
        // different ways to the same fallback.
        var placed = tileset is null ? null : game.Contexts.tiles.CreateEntity();
        placed?.AddTilesetInstance(default, new() { customEnemies = Kinds(tileset!) });
        var spawner = AlwaysSpawning(game, hostileChance: 0f);

        var row = game.Design.Board.Config.safeZoneSize + 1;
        // Both coordinates shift by i in opposite directions, so the eight tiles share one row.
        // Eight draws make it unlikely that a wrong choice goes unnoticed.
        for (var i = 0; i < 8; i++)
        {
            var tile = game.Resolve<BoardService>().CreateEmptyTile(-20 - i, row + 20 + i, false, false);
            tile.isWalkable = true;
            if (placed is not null)
                tile.AddTilesetChild(placed, new(i, 0));
            tile.AddBiome(game.Design.Board.Biome);
            tile.ReplaceTileGenerationPhase(TileGenerationPhase.Validated);
        }

        spawner.Execute();
        spawner.Deactivate();

        var spawned = game.Contexts.core.GetGroup(CoreMatcher.Enemy).Where(enemy => enemy.tileCoords.x <= -20);
        // Comparing with eight repeats checks the number of enemies as well as their kind.
        Assert.Equal(Enumerable.Repeat(byName[expected], 8), spawned.Select(enemy => enemy.enemyType.value));

        List<Enemy> Kinds(string names) =>
            [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => byName[name])];
    }

    /// <summary>A spawner that puts an enemy on every tile that it may, outside the game's tree.</summary>
    private static SpawnEnemySystem AlwaysSpawning(HeadlessGame game, float hostileChance)
    {
        // The chances must be in the level's config before the spawner executes. The
        // with-expression keeps the other values of the current level.
        var level = game.Contexts.meta.RequireLevel().currentLevelConfig;
        level.forCurrentLevel =
            level.forCurrentLevel with { SpawnChanceAny = 1f, SpawnChanceNonDefeatable = hostileChance };
        var spawner = new SpawnEnemySystem(game.Contexts);
        Scenes.Find(CoreScene.Name)!.Container.Inject(spawner);
        return spawner;
    }
}
