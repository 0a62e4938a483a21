namespace Veltrop;

/// <summary>When advertisements may be shown. Remote settings overwrite most of it. Times are real seconds.</summary>
public sealed class AdConfig : Asset
{
    /// <summary>The master switch.</summary>
    public bool adsForecedEnabled;

    public int minScoreToShowInterstitials;

    /// <summary>A game-over interstitial needs more finished games than this since the last one.</summary>
    public int minGamesBetweenIntestitials;

    public int minTimeBetweenInterstitials;
    public int initialTimeBeforeInterstitial;
    public int noAdGamesAfterRewarded;
    public bool showFirstGameOverInterstitial;
    public int minSessionsForFirstGameOverInterstitial;
    public bool showStartupInterstitial;
    public int minSessionsForStartupInterstitial;
    public bool bannerEnabled;
    public float timeBeetweenBanners;

    /// <summary>The level, not a count of rounds, from which the banner is shown.</summary>
    public int bannerMinRoundsRequired;
}
