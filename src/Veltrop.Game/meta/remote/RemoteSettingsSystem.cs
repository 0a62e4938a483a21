namespace Veltrop.RemoteSettings;

/// <summary>
/// Copies the remote values into the designer's assets, at start and on every update. A value outside the range that
/// the rules can use counts as absent, and is logged.
/// </summary>
public sealed class RemoteSettingsSystem : IInitializeSystem, ITearDownSystem
{
    // Seconds between two collapsing rows: the board neither drops at once nor waits for ever.
    private const float FastestRowFall = 0.05f;
    private const float SlowestRowFall = 10f;

    // Far beyond the designer's figures, and short of sums that would overflow a score.
    private const int LongestDistance = 1000;
    private const float LargestFactor = 100f;
    private const float LargestPower = 4f;

    [Inject] private readonly IRemoteSettings _remote = null!;
    [Inject] private readonly AdConfig _ads = null!;
    [Inject] private readonly LevelsConfig _levels = null!;
    [Inject] private readonly ReviveConfig _revive = null!;
    [Inject] private readonly ScoreConfig _score = null!;

    // The designer's values of the fields that a remote value may lower only by half, as the first copy found them.
    private readonly Dictionary<string, int> _designed = [];

    public void Initialize()
    {
        _remote.Updated += CopyAll;
        CopyAll();
    }

    public void TearDown() => _remote.Updated -= CopyAll;

    private void CopyAll()
    {
        Copy("interstitials.adsForecedEnabled", ref _ads.adsForecedEnabled);
        Copy("interstitials.bannerEnabled", ref _ads.bannerEnabled);
        CopyAtLeastHalf("interstitials.minGamesBetween", ref _ads.minGamesBetweenIntestitials);
        CopyAtLeastHalf("interstitials.minTimeBetween", ref _ads.minTimeBetweenInterstitials);
        CopyAtLeastHalf("interstitials.initialNoAdTime", ref _ads.initialTimeBeforeInterstitial);
        CopyAtLeastHalf("interstitials.noAdGamesAfterRewarded", ref _ads.noAdGamesAfterRewarded);
        Copy("interstitials.minSessionsForFirstGameOverInterstitial", ref _ads.minSessionsForFirstGameOverInterstitial);
        Copy("interstitials.showFirstGameOverInterstitial", ref _ads.showFirstGameOverInterstitial);
        Copy("interstitials.minSessionsForStartupInterstitial", ref _ads.minSessionsForStartupInterstitial);
        Copy("interstitials.showStartupInterstitial", ref _ads.showStartupInterstitial);
        Copy("interstitials.bannerMinRoundsRequired", ref _ads.bannerMinRoundsRequired);

        Copy("levelsConfig.distanceCurveMultiplier", ref _levels.distanceCurveMultiplier, LongestDistance);
        Copy("levelsConfig.distanceBaseDistance", ref _levels.distanceBaseDistance, LongestDistance);
        Copy("levelsConfig.baseTileFallingSpeed", ref _levels.baseTileFallingSpeed, SlowestRowFall, FastestRowFall);
        Copy("levelsConfig.minTileFallingSpeed", ref _levels.minTileFallingSpeed, SlowestRowFall, FastestRowFall);
        Copy("levelsConfig.tileFallingSpeedPerLvlPow", ref _levels.tileFallingSpeedPerLvlPow, LargestPower);
        Copy("levelsConfig.tileFallingSpeedPerLvlDifference", ref _levels.tileFallingSpeedPerLvlDifference, SlowestRowFall);

        Copy("reviveConfig.distance", ref _revive.distanceTreshold, LongestDistance);

        Copy("scoreConfig.baseScoreForKill", ref _score.baseScoreForKill, LargestFactor);
        Copy("scoreConfig.scoreForKillLvlMultiplier", ref _score.scoreForKillLvlMultiplier, LargestFactor);
        Copy("scoreConfig.scoreForKillBoostMultiplier", ref _score.scoreForKillBoostMultiplier, LargestFactor);
        Copy("scoreConfig.baseScoreForDistance", ref _score.baseScoreForDistance, LargestFactor);
        Copy("scoreConfig.baseScoreForDistanceLvlMultiplier", ref _score.baseScoreForDistanceLvlMultiplier, LargestFactor);
    }

    private void Copy(string key, ref bool field) => field = _remote.GetBool(key, field);

    private void Copy(string key, ref int field, int most = int.MaxValue)
    {
        var value = _remote.GetInt(key, field);
        if (value is >= 0 && value <= most)
            field = value;
        else
            Refuse(key, value);
    }

    private void Copy(string key, ref float field, float most, float least = 0f)
    {
        var value = _remote.GetFloat(key, field);
        if (value >= least && value <= most)
            field = value;
        else
            Refuse(key, value);
    }

    // One mistyped value must not flood the player with advertisements, however often the settings change.
    private void CopyAtLeastHalf(string key, ref int field)
    {
        _designed.TryAdd(key, field);
        field = Math.Max(_remote.GetInt(key, field), _designed[key] / 2);
    }

    private static void Refuse(string key, float value) =>
        Log.Error($"The remote setting \"{key}\" is ignored: {value} is out of range.");
}
