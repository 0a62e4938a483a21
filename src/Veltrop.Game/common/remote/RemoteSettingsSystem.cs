/*
 * Overwrites fields of the injected config assets with remote values, so code that reads those
 * assets needs no knowledge of the remote source. Initialize subscribes to updates and copies
 * once, each later update runs the whole copy again, and TearDown ends the subscription. Each line
 * of CopyAll ties one remote key to one field, and the Copy overloads do the reading and writing.
 */
namespace Veltrop.RemoteSettings;

/// <summary>Copies the remote values into the designer's assets, at start and on every update.</summary>
public sealed class RemoteSettingsSystem : IInitializeSystem, ITearDownSystem
{
    [Inject] private readonly IRemoteSettings _remote = null!;
    [Inject] private readonly AdConfig _ads = null!;
    [Inject] private readonly LevelsConfig _levels = null!;
    [Inject] private readonly ReviveConfig _revive = null!;
    [Inject] private readonly ScoreConfig _score = null!;

    public void Initialize()
    {
        // Subscribing comes before the first copy, so an update raised in between is not missed.
        _remote.Updated += CopyAll;
        CopyAll();
    }

    /// <summary>
    /// Without this, the remote source would keep a reference to this system and go on calling it
    /// after the tear-down.
    /// </summary>
    public void TearDown() => _remote.Updated -= CopyAll;

    private void CopyAll()
    {
        // The field goes in by reference and its present value is handed over as the fallback.
        // That is the value of the last copy, which need not be the one the designer set.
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

        Copy("levelsConfig.distanceCurveMultiplier", ref _levels.distanceCurveMultiplier);
        Copy("levelsConfig.distanceBaseDistance", ref _levels.distanceBaseDistance);
        Copy("levelsConfig.baseTileFallingSpeed", ref _levels.baseTileFallingSpeed);
        Copy("levelsConfig.minTileFallingSpeed", ref _levels.minTileFallingSpeed);
        Copy("levelsConfig.tileFallingSpeedPerLvlPow", ref _levels.tileFallingSpeedPerLvlPow);
        Copy("levelsConfig.tileFallingSpeedPerLvlDifference", ref _levels.tileFallingSpeedPerLvlDifference);

        // Keys are plain strings and need not match the field names: here "distance" fills
        // distanceTreshold. Renaming a field therefore leaves its key as it is, while a changed
        // key must also change at the remote end.
        Copy("reviveConfig.distance", ref _revive.distanceTreshold);

        Copy("scoreConfig.baseScoreForKill", ref _score.baseScoreForKill);
        Copy("scoreConfig.scoreForKillLvlMultiplier", ref _score.scoreForKillLvlMultiplier);
        Copy("scoreConfig.scoreForKillBoostMultiplier", ref _score.scoreForKillBoostMultiplier);
        Copy("scoreConfig.baseScoreForDistance", ref _score.baseScoreForDistance);
        Copy("scoreConfig.baseScoreForDistanceLvlMultiplier", ref _score.baseScoreForDistanceLvlMultiplier);
    }

    /// <summary>
    /// The type of the field picks the overload, and with it the remote getter, because a ref
    /// argument allows no conversion. Changing a field from int to float makes its key be read with
    /// GetFloat, and a field of another type needs an overload of its own.
    /// </summary>
    private void Copy(string key, ref bool field) => field = _remote.GetBool(key, field);

    private void Copy(string key, ref int field) => field = _remote.GetInt(key, field);

    private void Copy(string key, ref float field) => field = _remote.GetFloat(key, field);

    // One mistyped value must not flood the player with advertisements.
    private void CopyAtLeastHalf(string key, ref int field) => field = Math.Max(_remote.GetInt(key, field), field / 2);
}
