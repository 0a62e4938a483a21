/*
 * Decides when advertisements may be requested, passes allowed requests to the provider and
 * reports them to analytics. Init must run first, since it supplies the provider that the checks
 * and requests use. The Trigger and Request methods test the rules before they call the provider,
 * while AdReady, AdStarted and AdEnded record what becomes of an advertisement. StateChanged and
 * OnUnlocked feed the counters and flags that the interstitial rules read, so those rules depend
 * on both listeners being registered.
 */
using static Veltrop.AdProvider;

namespace Veltrop;

/// <summary>
/// Spaces interstitials out by games and by real time, and records each advertisement's life as Meta entities:
/// ready until it starts, started until it ends, ended until the next one is ready.
/// </summary>
public sealed class AdFlowController(Contexts contexts, AnalyticsService analytics, AdConfig config)
    : IAdFlowController, IGameStateListener, IUnlockedListener
{
    private const string AdEndEnabledKey = "analytics.adEndEnabled";
    private const string InterstitialPlacement = "Interstitial";
    private const string StartupPlacement = "Startup";

    private readonly MetaContext _meta = contexts.meta;
    [Inject] private readonly IRemoteSettings _remoteSettings = null!;
    private AdProvider _adProvider = null!;
    /// <summary>
    /// Rises with each finished game and each interstitial granted by TriggerInterstitial; an
    /// accepted rewarded request sets it back to 0.
    /// </summary>
    private int _interstitialsWithoutRewardedAd;
    private int _gamesSinceLastInterstitial;
    /// <summary>
    /// In Time.Real seconds. It starts at 0, so the initial delay is measured from the zero of that
    /// clock.
    /// </summary>
    private float _lastInterstitialTime;
    private bool _recentlyWatchedRewardedAd;
    /// <summary>
    /// One value for all types: the latest start is the one that AdEnded measures from.
    /// </summary>
    private float _adStartedTime;
    private bool _adEndEnabled = true;
    private bool _isInitialAdDelay = true;
    private bool _isFirstBanner = true;
    private bool _skinUnlockedThisRound;

    public BetterEvent OnRewardedVideoLoaded { get; } = new();

    public BetterEvent OnAdStarted { get; } = new();

    /// <summary>Tells whether the advertisement was completed.</summary>
    public BetterEvent<bool> OnAdFinished { get; } = new();

    /// <summary>
    /// The conditions shared by all interstitial checks. The master switch comes first, so the
    /// provider is not asked while it is off.
    /// </summary>
    private bool AllowsInterstitial =>
        config.adsForecedEnabled
        && _adProvider.IsInterstitialReady()
        && !_recentlyWatchedRewardedAd
        && !_skinUnlockedThisRound;

    [Inject]
    public void Init(AdProvider adProvider)
    {
        // These entities subscribe the controller to state changes and unlocks; without them the
        // game count would stay at 0 and no unlock would hold back an interstitial.
        _meta.CreateEntity().AddGameStateListener(this);
        _meta.CreateEntity().AddUnlockedListener(this);
        _adEndEnabled = _remoteSettings.GetBool(AdEndEnabledKey, true);
        _adProvider = adProvider;
        // The provider gets this very event object, so its raising the event reaches those who
        // subscribed here.
        adProvider.OnRewardedVideoLoaded = OnRewardedVideoLoaded;
    }

    public void SignToAdEvents(Action onAdStarted, Action<bool> onAdEnded)
    {
        OnAdStarted.Add(onAdStarted);
        OnAdFinished.Add(onAdEnded);
    }

    // The provider is asked first, whatever the master switch says.
    public bool IsAdReady(AdType adType) => adType switch
    {
        AdType.Interstitial => _adProvider.IsInterstitialReady() && config.adsForecedEnabled,
        AdType.Rewarded or AdType.Skipable => _adProvider.IsRewardedReady() && config.adsForecedEnabled,
        AdType.Banner => _adProvider.IsBannerReady() && config.adsForecedEnabled && config.bannerEnabled,
        _ => false,
    };

    public bool ShouldDisplayGameOverInterstitial()
    {
        // The initial delay applies until TriggerInterstitial first grants a request. The
        // comparison is strict: with a last time of 100 and a delay of 60, the clock must be past
        // 160.
        var delay = _isInitialAdDelay ? config.initialTimeBeforeInterstitial : config.minTimeBetweenInterstitials;
        return AllowsInterstitial
            && _gamesSinceLastInterstitial > config.minGamesBetweenIntestitials
            && _lastInterstitialTime < Time.Real - delay;
    }

    public bool ShouldDisplayFirstGameOverInterstitial() =>
        config.showFirstGameOverInterstitial && AllowsInterstitialFrom(config.minSessionsForFirstGameOverInterstitial);

    public bool ShouldDisplayStartupInterstitial() =>
        config.showStartupInterstitial && AllowsInterstitialFrom(config.minSessionsForStartupInterstitial);

    public bool TriggerInterstitial(string adPlacement, Action<bool>? callback = null)
    {
        // The first round of a session is judged by session count and finished rounds, and skips
        // the spacing by games and time.
        var isFirstOfSession = _meta.roundsInSession.value == 1;
        if (!(isFirstOfSession ? ShouldDisplayFirstGameOverInterstitial() : ShouldDisplayGameOverInterstitial()))
            return Refuse(callback);

        // The spacing restarts before the provider is called, so its answer does not alter these
        // counters.
        _isInitialAdDelay = false;
        _interstitialsWithoutRewardedAd++;
        _gamesSinceLastInterstitial = 0;
        _lastInterstitialTime = Time.Real;
        analytics.LogEvent(CorvalEvents.INTERSTITIAL_AD_REQUEST, CorvalKeys.AD_PLACEMENT, adPlacement);
        // The caller's placement goes to analytics only; the provider gets the fixed one.
        return _adProvider.ProvideInterstitial(InterstitialPlacement, callback);
    }

    /// <summary>
    /// Leaves the game count and the initial delay as they are, so a startup interstitial does not
    /// use up the longer or shorter first wait.
    /// </summary>
    public bool TriggerStartupInterstitial(Action<bool>? callback = null)
    {
        if (!ShouldDisplayStartupInterstitial())
            return Refuse(callback);

        analytics.LogEvent(CorvalEvents.INTERSTITIAL_AD_REQUEST, CorvalEvents.AD_PLACEMENT, StartupPlacement);
        return _adProvider.ProvideInterstitial(StartupPlacement, callback);
    }

    public bool RequestRewardedAd(string placement, Action<bool>? callback = null)
    {
        analytics.LogEvent(CorvalEvents.REWARDED_AD_REQUEST, CorvalKeys.AD_PLACEMENT, placement);
        if (!_adProvider.ProvideRewarded(placement, callback))
            return false;

        // Set once the provider accepts the request, without waiting for the advertisement to end.
        // It blocks interstitials until StateChanged clears it.
        _recentlyWatchedRewardedAd = true;
        _interstitialsWithoutRewardedAd = 0;
        return true;
    }

    public bool RequestBanner(Action<bool>? callback = null)
    {
        var isAllowed = config is { adsForecedEnabled: true, bannerEnabled: true }
            && _meta.level.value >= config.bannerMinRoundsRequired;
        // _isFirstBanner never becomes true again, so one controller passes on a single banner
        // request.
        if (!isAllowed || !_isFirstBanner)
            return false;

        _meta.isFirstBannerShawn = true;
        _isFirstBanner = false;
        analytics.LogEvent(CorvalEvents.BANNER_AD_REQUEST);
        return _adProvider.ProvideBanner(callback);
    }

    public void HideBanner() => _adProvider.HideBanner();

    /// <summary>The score plays no part in the rules; games are counted as the state changes.</summary>
    public void NotifyRoundFinished(int score)
    {
    }

    public void AdReady(AdType type)
    {
        FlagForDestruction(MetaMatcher.AdEndData, entity => entity.adEndData.type == type);
        _meta.CreateEntity().AddAdReady(type);
    }

    public void AdStarted(AdType type)
    {
        FlagForDestruction(MetaMatcher.AdReady, entity => entity.adReady.adType == type);
        OnAdStarted.Invoke();
        _adStartedTime = Time.Real;
        _meta.CreateEntity().AddAdStart(type);
    }

    public void AdEnded(string id, AdType type, AdStatus status, string placement)
    {
        FlagForDestruction(MetaMatcher.AdStart, entity => entity.adStart.adType == type);
        // The type is not checked: a completed rewarded advertisement also restarts the time
        // between interstitials.
        if (status == AdStatus.Completed)
            _lastInterstitialTime = Time.Real;

        OnAdFinished.Invoke(status == AdStatus.Completed);
        // The setting suppresses only this record; the listeners of OnAdFinished have been told
        // already.
        if (_adEndEnabled)
            _meta.CreateEntity().AddAdEndData(id, type, status, placement, Time.Real - _adStartedTime);
    }

    public void StateChanged(GameState prev, GameState current)
    {
        if (current is GameState.GameOver or GameState.StageCompleted)
        {
            _gamesSinceLastInterstitial++;
            // With noAdGamesAfterRewarded at 2, the count goes 1, 2, 3 and the block ends with the
            // third finished game. No interstitial can add to it meanwhile, as the block refuses
            // them.
            if (++_interstitialsWithoutRewardedAd > config.noAdGamesAfterRewarded)
                _recentlyWatchedRewardedAd = false;
        }
        else if (current == GameState.Gameplay)
        {
            // An unlock holds back interstitials through the end of its round, until Gameplay is
            // entered again.
            _skinUnlockedThisRound = false;
        }
    }

    // The skins that are loaded at start-up report as unlocked too, but they are not new.
    public void OnUnlocked(MetaEntity entity) => _skinUnlockedThisRound |= entity.isNotSeen;

    /// <summary>
    /// Gives the refusal both ways, through the callback before returning and as the result.
    /// </summary>
    private static bool Refuse(Action<bool>? callback)
    {
        callback?.Invoke(false);
        return false;
    }

    /// <summary>
    /// Both limits are inclusive: a minimum of 3 sessions allows the third, provided at least one
    /// round has been finished.
    /// </summary>
    private bool AllowsInterstitialFrom(int session) =>
        AllowsInterstitial && _meta.roundsFinished.value >= 1 && _meta.sessionsCount.value >= session;

    /// <summary>
    /// Only marks the entities. The matchers passed in name just the advertisement's component, so
    /// setting the flag does not change the group during the loop.
    /// </summary>
    private void FlagForDestruction(Matcher<MetaEntity> matcher, Func<MetaEntity, bool> isOutdated)
    {
        foreach (var entity in _meta.GetGroup(matcher))
        {
            if (isOutdated(entity))
                entity.flagDestroy = true;
        }
    }
}
