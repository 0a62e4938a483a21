/*
 * Checks how the graphics quality is chosen from the device and from remote tuning, and what a
 * round and the screen change in the app's preferences. The first test asks a quality
 * configuration directly; the others boot a game, edit its settings or move it through its states,
 * and read the result from the game's contexts, its platform or the global graphics and app state.
 */
namespace Veltrop.Game.Tests;

public sealed class RemoteTuningTests
{
    /// <summary>
    /// Both levels name the chip, and MEDIUM wins whatever the memory and processors. For another
    /// chip a level needs both minimums: 2 processors miss HIGH's 4 but meet MEDIUM's 2, and 1999
    /// megabytes miss even MEDIUM's 2000, which leaves FASTEST.
    /// </summary>
    [Theory]
    [InlineData("Named", 8000, 8, QualityLevel.MEDIUM)]
    [InlineData("Named", 1, 1, QualityLevel.MEDIUM)]
    [InlineData("Other", 8000, 8, QualityLevel.HIGH)]
    [InlineData("Other", 8000, 2, QualityLevel.MEDIUM)]
    [InlineData("Other", 1999, 8, QualityLevel.FASTEST)]
    public void A_named_graphics_chip_outranks_the_minimums(
        string chip, int memory, int processors, QualityLevel expected)
    {
        using var host = new HeadlessHost(
            new() { GraphicsName = chip, MemoryMegabytes = memory, ProcessorCount = processors });
        var config = new QualityConfig
        {
            androidLevels = [new(QualityLevel.HIGH, 4000, 4, ["Named"]), new(QualityLevel.MEDIUM, 2000, 2, ["Named"])],
        };

        Assert.Equal(expected, config.GetQualityLevel());
    }

    /// <summary>
    /// A known name sets the quality, unless the baseline flag is set: then the index is 2 although
    /// "ultra" is named. A number in quotes or a list is no name, so the script's choice stands.
    /// </summary>
    [Theory]
    [InlineData("""{"tuning.qualityName": "ultra"}""", 4, QualitySource.REMOTE_TUNING)]
    [InlineData("""{"tuning.qualityName": "none"}""", 0, QualitySource.REMOTE_TUNING)]
    [InlineData("""{"tuning.qualityName": "ultra", "tuning.baseline": true}""", 2, QualitySource.CONTROL_GROUP)]
    [InlineData("""{"tuning.qualityName": "5"}""", 2, QualitySource.SCRIPT)]
    [InlineData("""{"tuning.qualityName": []}""", 2, QualitySource.SCRIPT)]
    public void Tuning_replaces_the_quality_of_the_running_game(string settings, int index, QualitySource source)
    {
        using var game = HeadlessGame.Boot();

        game.EditRemoteSettings(settings);

        Assert.Equal(
            (index, source), (Graphics.QualityIndex, game.Contexts.meta.qualityLevelEntity!.qualitySource.value));
    }

    [Fact]
    public void A_round_is_one_snapshot_and_loads_at_low_priority_until_the_menu()
    {
        using var game = HeadlessGame.Boot();
        game.StartRound();
        // Half a second before gameplay and half a second in it add up to the full second expected
        // below, so the snapshot has to span both states and not start anew at the change.
        game.Run(0.5f);
        game.SetState(GameState.Gameplay);
        game.Run(0.5f);
        Assert.Equal(LoadingPriority.Low, App.Preferences.LoadingPriority);

        game.SetState(GameState.PreGameplay);
        game.RunFrames(2);

        Assert.Equal(LoadingPriority.Normal, App.Preferences.LoadingPriority);
        Assert.True(game.Platform.Tuning.LastSnapshot is { Name: "GAMEPLAY", Seconds: >= 1f });
    }

    /// <summary>
    /// In inches the first screen is 5 by 8, about 9.4 across, and the second 2.25 by 4, about 4.6
    /// across. Pixels alone would not separate them as clearly.
    /// </summary>
    [Theory]
    [InlineData(1600, 2560, 320f, true)]
    [InlineData(1080, 1920, 480f, false)]
    public void Only_a_tablet_turns_its_picture(int width, int height, float dotsPerInch, bool turns)
    {
        using var game = HeadlessGame.Boot(
            new() { ScreenSize = new(width, height), Device = new() { DotsPerInch = dotsPerInch } });

        Assert.Equal(turns, App.Preferences.AutoRotates);
    }

    [Fact]
    public void An_edit_of_the_remote_settings_reaches_the_running_game_and_keeps_half_the_designed_advertisement_gaps()
    {
        using var game = HeadlessGame.Boot();
        var (ads, score) = (game.Resolve<AdConfig>(), game.Resolve<ScoreConfig>());
        // Taken before the edit, because the edit changes this same configuration object.
        var halfGap = ads.minGamesBetweenIntestitials / 2;
        var scoreForKill = score.baseScoreForKill;

        game.EditRemoteSettings("""
            {
              "interstitials.minGamesBetween": 2, "interstitials.bannerEnabled": true, "reviveConfig.distance": 3,
              "levelsConfig.minTileFallingSpeed": 0.5, "scoreConfig.baseScoreForKill": "lots"
            }
            """);
        // The requested gap of 2 gives way to the half, and the word in place of a number leaves
        // the score as it was, while the other three settings are applied.
        Assert.Equal(
            (halfGap, true, 3, 0.5f, scoreForKill),
            (ads.minGamesBetweenIntestitials, ads.bannerEnabled, game.Design.Revive.distanceTreshold,
                game.Resolve<LevelsConfig>().minTileFallingSpeed, score.baseScoreForKill));

        // The revive distance is absent this time and keeps the 3 from the edit before.
        game.EditRemoteSettings("""{"interstitials.minGamesBetween": 2}""");
        Assert.Equal((halfGap, 3), (ads.minGamesBetweenIntestitials, game.Design.Revive.distanceTreshold));
    }
}
