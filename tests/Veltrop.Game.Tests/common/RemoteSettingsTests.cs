/*
 * Edits the remote settings of a booted game and checks what its configurations accept.
 * Advertisement spacing has a floor of half the designed values, and numbers that the rules cannot
 * use are ignored with one logged error. The configurations change in place, so the tests copy
 * their values before an edit and compare afterwards.
 */
namespace Veltrop.Game.Tests;

public sealed class RemoteSettingsTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Boot();

    public void Dispose() => _game.Dispose();

    private (int Games, int Time, int Initial, int AfterRewarded) Spacing =>
        (Ads.minGamesBetweenIntestitials, Ads.minTimeBetweenInterstitials, Ads.initialTimeBeforeInterstitial,
            Ads.noAdGamesAfterRewarded);

    private AdConfig Ads => _game.Resolve<AdConfig>();

    [Fact]
    public void However_often_the_settings_are_edited_the_interstitials_keep_half_the_designed_spacing()
    {
        // Read before any edit, since the designed values cannot be read back from the
        // configuration later.
        var designed = Spacing;
        var half = (designed.Games / 2, designed.Time / 2, designed.Initial / 2, designed.AfterRewarded / 2);

        // The changing number makes each document differ from the last. A floor computed from the
        // current values instead of the designed ones would halve again at each edit and sink
        // towards zero.
        for (var edit = 0; edit < 20; edit++)
        {
            _game.EditRemoteSettings($$"""
                {
                  "edit": {{edit}}, "interstitials.minGamesBetween": 0, "interstitials.minTimeBetween": -1,
                  "interstitials.initialNoAdTime": 1, "interstitials.noAdGamesAfterRewarded": 0
                }
                """);
            Assert.Equal(half, Spacing);
        }

        _game.EditRemoteSettings("{}");
        // Settings without these keys do not bring the designed values back.
        Assert.Equal(half, Spacing);
        // The half is a lower limit and not a fixed value: 40 is taken as given, while 2.0 leaves
        // the time at its half.
        _game.EditRemoteSettings("""{"interstitials.minGamesBetween": 40, "interstitials.minTimeBetween": 2.0}""");
        Assert.Equal((40, half.Item2), (Spacing.Games, Spacing.Time));
    }

    [Theory]
    [InlineData("levelsConfig.baseTileFallingSpeed", "-1")]
    [InlineData("levelsConfig.minTileFallingSpeed", "0")]
    [InlineData("levelsConfig.baseTileFallingSpeed", "1e9")]
    [InlineData("levelsConfig.tileFallingSpeedPerLvlPow", "100")]
    [InlineData("levelsConfig.tileFallingSpeedPerLvlDifference", "-0.5")]
    [InlineData("levelsConfig.distanceBaseDistance", "-30")]
    [InlineData("levelsConfig.distanceBaseDistance", "2147483647")]
    [InlineData("levelsConfig.distanceCurveMultiplier", "-20")]
    [InlineData("scoreConfig.baseScoreForKill", "-5")]
    [InlineData("scoreConfig.baseScoreForDistanceLvlMultiplier", "1e30")]
    [InlineData("reviveConfig.distance", "-1")]
    [InlineData("interstitials.bannerMinRoundsRequired", "-3")]
    public void A_number_the_rules_cannot_use_counts_as_absent_and_is_logged_once(string key, string value)
    {
        var before = LevelsAndScores();

        // A valid setting travels with the bad one, so the test also shows that a bad number does
        // not cause the rest of the document to be dropped.
        _game.EditRemoteSettings($$"""{"{{key}}": {{value}}, "scoreConfig.baseScoreForDistance": 3}""");

        Assert.Contains(key, Assert.Single(_game.Host.TakeErrors()));
        Assert.Equal(before with { DistanceScore = 3f }, LevelsAndScores());
        // The values also have to work together: a round started from them gets a usable falling
        // speed and distance.
        _game.StartRound();
        Assert.InRange(_game.Contexts.LevelConfig.FallTilesSpeed, 0.05f, 10f);
        Assert.InRange(_game.Contexts.LevelDistance, 1f, 5000f);
    }

    private Tuned LevelsAndScores()
    {
        var (levels, score) = (_game.Resolve<LevelsConfig>(), _game.Resolve<ScoreConfig>());
        // The order has to match the record's parameters. Several neighbours share a type, so the
        // compiler would not notice a swap.
        return new(
            levels.baseTileFallingSpeed, levels.minTileFallingSpeed, levels.tileFallingSpeedPerLvlPow,
            levels.tileFallingSpeedPerLvlDifference, levels.distanceBaseDistance, levels.distanceCurveMultiplier,
            score.baseScoreForKill, score.baseScoreForDistance, score.baseScoreForDistanceLvlMultiplier,
            _game.Resolve<ReviveConfig>().distanceTreshold, Ads.bannerMinRoundsRequired);
    }

    private sealed record Tuned(
        float Fall, float FastestFall, float FallPower, float FallGain, int Distance, float DistanceGrowth,
        float KillScore, float DistanceScore, float DistanceScoreGain, int ReviveDistance, int BannerLevel);
}
