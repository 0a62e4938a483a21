namespace Veltrop.Game.Tests;

public sealed class EnemySpawningTests
{
    public enum Spot
    {
        Reachable,
        Unreachable,
        ForcedSafe,
        AfterTheEndingLineWasLaid,
        UnderTheEndingLine,
        InTheSafeZone,
        AtTheLevelsEnd,
        DuringARevive,
    }

    [Theory]
    [InlineData(5, Spot.Reachable, "hostile")]
    [InlineData(5, Spot.ForcedSafe, "defeatable")]
    [InlineData(5, Spot.AfterTheEndingLineWasLaid, "defeatable")]
    [InlineData(6, Spot.Reachable, "defeatable")]
    [InlineData(6, Spot.Unreachable, "hostile")]
    [InlineData(6, Spot.UnderTheEndingLine, "defeatable")]
    [InlineData(6, Spot.InTheSafeZone, "none")]
    [InlineData(6, Spot.AtTheLevelsEnd, "none")]
    [InlineData(6, Spot.DuringARevive, "none")]
    public void When_every_draw_asks_for_a_hostile_enemy_the_tile_has_the_last_word(
        int level, Spot spot, string expected)
    {
        using var game = HeadlessGame.Boot(new() { Level = level });
        game.StartRound();
        var contexts = game.Contexts;
        var settings = contexts.meta.RequireLevel().currentLevelConfig.forCurrentLevel;
        contexts.meta.RequireLevel().currentLevelConfig.forCurrentLevel =
            settings with { SpawnChanceAny = 1f, SpawnChanceNonDefeatable = 1f };
        var spawner = new SpawnEnemySystem(contexts);
        Scenes.Find(CoreScene.Name)!.Container.Inject(spawner);
        if (spot is Spot.AfterTheEndingLineWasLaid or Spot.UnderTheEndingLine)
            contexts.tiles.SetEndingLinePhase(new(20f, 0f, 20f));
        if (spot == Spot.DuringARevive)
            contexts.meta.ReplaceReviveState(ReviveState.WaitingForInput);

        var row = game.Design.Board.Config.safeZoneSize + (spot == Spot.InTheSafeZone ? 0 : 1);
        var tile = game.Resolve<BoardService>().CreateEmptyTile(-20, row + 20, spot == Spot.AtTheLevelsEnd, false);
        (tile.isWalkable, tile.isAccesible, tile.isForcedSafe) =
            (true, spot is not (Spot.Unreachable or Spot.UnderTheEndingLine), spot == Spot.ForcedSafe);
        if (spot == Spot.UnderTheEndingLine)
        {
            var start = tile.tileCoords.Cell - EndingLineUtil.GenerateEndingLine(default, 1, level)[0];
            game.Resolve<BoardService>().GenerateEndingLine(new(start.X, 0f, start.Y));
        }

        tile.AddBiome(game.Design.Board.Biome);
        tile.ReplaceTileGenerationPhase(TileGenerationPhase.Validated);
        spawner.Execute();
        spawner.Deactivate();

        var enemy = contexts.core.GetGroup(CoreMatcher.Enemy).SingleOrDefault(enemy => enemy.tileCoords.x == -20);
        Assert.Equal(expected, enemy is null ? "none" : enemy.IsHostileTo(game.Player) ? "hostile" : "defeatable");
    }
}
