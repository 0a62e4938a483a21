/*
 * Pins the numbers behind speed, score and level settings with worked values. Most tests call the
 * config or one system directly; the one on enemies defeated together plays a whole game, to see
 * the score arrive in the round, the store and the display.
 */
namespace Veltrop.Game.Tests;

public sealed class FormulaTests
{
    /// <summary>
    /// The first two rows fit base × (1 + ln(1 + time) / ln 61): at 60 s the speed doubles to 4, at
    /// 0.5 s it is 2 × 1.0986 = 2.197. The third would give 0.55 and is raised to the minimum, the
    /// fourth exceeds the maximum and is cut to 10. The killed player keeps the base speed, though
    /// 60 s would have doubled it.
    /// </summary>
    [Theory]
    [InlineData(2f, 60f, false, 4f)]
    [InlineData(2f, 0.5f, false, 2.197f)]
    [InlineData(0.5f, 0.5f, false, 1f)]
    [InlineData(11f, 0.01f, false, 10f)]
    [InlineData(2f, 60f, true, 2f)]
    public void The_speed_follows_its_curve_within_its_bounds_until_the_player_dies(
        float baseSpeed, float time, bool killed, float expected)
    {
        var contexts = new Contexts();
        var config = new PlayerConfig
        {
            parameters = new()
            {
                speed = baseSpeed,
                estimatedSpeedMultiplierXValue = 60f,
                estimatedSpeedMultiplierYValue = 2f,
                minSpeedThreshold = 1f,
                maxSpeedThreshold = 10f,
            },
        };
        var system = new UpdatePlayerSpeedSystem(contexts);
        system.Init(config);
        var player = contexts.core.CreateEntity();
        // The reset gives the player its starting speed, which is what the killed case must still
        // find afterwards.
        new PlayerService(config).ResetPlayer(player);
        if (killed)
            player.AddKilled(DamageTypes.Enemy);

        contexts.meta.SetRound(1).AddTime(time);
        system.Execute();

        Assert.Equal(expected, player.speed.value, 1e-3f);
    }

    /// <summary>
    /// The worth of a tile is 1 plus the whole fives in the level: level 4 gives 1, level 5 gives
    /// 2, and level 12 gives 3, so 40 tiles make 120.
    /// </summary>
    [Theory]
    [InlineData(1, 1f, 1)]
    [InlineData(4, 7f, 7)]
    [InlineData(5, 7f, 14)]
    [InlineData(12, 40f, 120)]
    public void Tiles_are_worth_more_every_fifth_level(int level, float distance, int expected) =>
        Assert.Equal(expected, new ScoreConfig().ScoreForDistance(distance, level));

    [Theory]
    [InlineData(1, 0, 1, 5)]
    [InlineData(1, 3, 1, 6)]
    [InlineData(2, 4, 12, 34)]
    public void Kills_are_worth_more_by_level_and_frenzy(int kills, int frenzy, int level, int expected) =>
        Assert.Equal(expected, new ScoreConfig().ScoreForKills(kills, frenzy, level));

    [Fact]
    public void Scores_at_the_highest_level_with_the_largest_factors_stop_at_the_largest_whole_number()
    {
        var generous = new ScoreConfig
        {
            baseScoreForKill = 100f,
            scoreForKillLvlMultiplier = 100f,
            scoreForKillBoostMultiplier = 100f,
            baseScoreForDistance = 100f,
            baseScoreForDistanceLvlMultiplier = 100f,
        };
        var contexts = new Contexts();
        var round = contexts.meta.SetRound(1);
        // One below the limit, so that adding the distance score would wrap to a negative number
        // if the sum were taken in plain int.
        round.AddCurrentKillScore(int.MaxValue - 1);
        round.AddCurrentDistanceScore(generous.ScoreForDistance(1000f, StoredRanges.MaxLevel));

        Assert.Equal(int.MaxValue, generous.ScoreForDistance(1000f, StoredRanges.MaxLevel));
        Assert.Equal(int.MaxValue, generous.ScoreForKills(40, 5, StoredRanges.MaxLevel));
        Assert.Equal(int.MaxValue, new RoundService(contexts).CurrentScore);
    }

    [Fact]
    public void Enemies_defeated_in_one_frame_make_one_gain_and_all_count()
    {
        using var game = HeadlessGame.InRound(new() { Level = 12 });
        // Both enemies enter the world already killed, so a single step has to deal with them
        // together.
        for (var i = 0; i < 2; i++)
        {
            var enemy = game.Contexts.core.CreateEntity();
            enemy.isEnemy = true;
            enemy.AddPosition(Vector3.Zero);
            enemy.AddKilled(DamageTypes.Enemy);
        }

        game.Step();

        var gain = new ScoreConfig().ScoreForKills(2, frenzyLevel: 0, 12);
        // The gain is computed for frenzy 0, which holds only if these kills have not raised the
        // level.
        Assert.Equal(0, game.Contexts.core.frenzyLevel.value);
        Assert.Equal(gain, game.Resolve<RoundService>().CurrentScore);
        Assert.Equal(2, game.Store.GetInt("vlt.totalEnemiesKilled"));
        Assert.True(game.Shows($"+{gain}"));
    }

    /// <summary>
    /// The fall time fits 1 - 0.02 × √level with a floor of 0.3: level 100 gives 0.8, and level
    /// 1225 is the first to touch the floor. The theme is the remainder of the level by the three
    /// schemas, so 5000 takes theme 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0.98f, 1)]
    [InlineData(2, 0.9717f, 2)]
    [InlineData(3, 0.9654f, 0)]
    [InlineData(4, 0.96f, 1)]
    [InlineData(100, 0.8f, 1)]
    [InlineData(1225, 0.3f, 1)]
    [InlineData(5000, 0.3f, 2)]
    public void A_level_has_its_pace_length_and_theme(int level, float rowFallTime, int theme)
    {
        using var host = new HeadlessHost();
        var config = DefaultLevels();

        var settings = config.CalculateLevelConfig(level);

        Assert.Equal(rowFallTime, settings.FallTilesSpeed, 1e-4f);
        Assert.InRange(settings.EndingLineLength, 2, 8);
        // The curve is full from level 250 on. Level 100 has 0.4 of it, so it needs 20 + 8 tiles
        // plus its ending line.
        var curve = Math.Min(level / 250f, 1f);
        Assert.Equal(settings.EndingLineLength + 20f * curve + 20f, settings.RequiredDistance, 1e-3f);
        Assert.Same(Themes.All[theme], settings.CurrentColors);

        // Even a random order of schemas must give a level the same settings whenever it is asked
        // for.
        config.randomSchemaOrder = true;
        Assert.Equal(config.CalculateLevelConfig(level), config.CalculateLevelConfig(level));
    }

    /// <summary>
    /// The straight curve from 0 to 1 lets the test work out the required distance by hand.
    /// </summary>
    private static LevelsConfig DefaultLevels() => new()
    {
        anySpawnChance = new(),
        deadlySpawnChance = new(),
        baseDstToCurve = Curve.Linear(0f, 1f),
        colorSchemas = [.. Themes.All.Take(3)],
        rampBaseTexture = ThemeContent.RampBase,
        rampTextureRemapMaterial = new(Shader.RampRemap),
        playerRampRT = new(1, 1),
        enemyRampRT = new(1, 1),
        boardRampRT = new(1, 1),
    };
}
