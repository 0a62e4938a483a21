/*
 * Drives a headless game through rounds and checks when interstitials, rewarded videos and the
 * banner appear on a local ad network. Most tests write their limits into the live Config, play
 * on, and compare the "A" and "." string from Play with the expected one. Output pairs time scale
 * with master volume, which tells a paused or muted game from a running one. The fixture is itself
 * a listener for rewarded ads, and _told gathers both those calls and the answers to some ad
 * requests, so a test uses it for one of the two.
 */
using static Veltrop.AdProvider;

namespace Veltrop.Game.Tests;

public sealed class AdvertisementTests : IRewardedAdReadyListener, IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Boot();
    private readonly List<bool> _told = [];

    /// <summary>
    /// The running game reads these settings as it goes, so a test can change a limit after boot,
    /// even between two rounds.
    /// </summary>
    private AdConfig Config => _game.Design.Ads;

    private IAdService Ads => _game.Resolve<IAdService>();

    private LocalAdNetwork Network => _game.Platform.Ads;

    private static (float TimeScale, float Volume) Output => (Time.Scale, Mixing.Master["Volume"]);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_shipped_rules_want_five_minutes_and_more_than_six_games_between_interstitials()
    {
        // Eight rounds pass the games limit but not the time limit, so nothing shows until 300
        // seconds are added.
        Assert.Equal("........", Play(8));
        _game.Step(300f);
        Assert.Equal("A", Play(1));
        _game.Step(301f);
        // The time limit is met at once here, so the game count decides: six rounds go without and
        // the seventh brings the card. The next seven rounds meet the count again, but too little
        // time has passed.
        Assert.Equal("......A.......", Play(14));
        Assert.False(Network.IsBannerShown);
    }

    [Fact]
    public void A_rewarded_video_and_a_new_skin_each_hold_interstitials_off()
    {
        (Config.minGamesBetweenIntestitials, Config.noAdGamesAfterRewarded) = (0, 2);
        (Config.initialTimeBeforeInterstitial, Config.minTimeBetweenInterstitials) = (0, 0);
        // Even with both limits at zero, the first round of the session goes without.
        Assert.Equal(".A", Play(2));

        Ads.ShowRewardedAd("Revive");
        // The video has to be over before Play starts, because Play takes any card on show for an
        // interstitial.
        _game.Run(5.5f);
        Assert.Equal("..A", Play(3));

        _game.Enter(GameState.Gameplay);
        // The skins are unlocked in mid-round, and the hold covers just the game over that
        // follows: the next round brings a card again.
        _game.Resolve<SkinsService>().UnlockAllSkins();
        _game.Enter(GameState.GameOver, GameState.PreGameplay);
        Assert.Equal(AdKinds.None, Network.ShownCard);
        Assert.Equal("A", Play(1));
    }

    [Theory]
    [InlineData(true, 1, "A.")]
    [InlineData(true, 2, "..")]
    [InlineData(false, 1, "..")]
    public void The_first_round_of_a_session_has_a_rule_of_its_own(bool isOn, int fromSession, string shown)
    {
        (Config.showFirstGameOverInterstitial, Config.minSessionsForFirstGameOverInterstitial) = (isOn, fromSession);

        // With the rule on from session 1, the first round shows a card and the shipped limits
        // hold back the second. From session 2 on, the rule does not reach this first session.
        Assert.Equal(shown, Play(2));
    }

    [Fact]
    public void The_banner_is_asked_for_once_after_a_round_and_from_its_level_on()
    {
        (Config.bannerEnabled, Config.bannerMinRoundsRequired) = (true, 2);
        _game.GiveUpRound();
        Config.bannerMinRoundsRequired = 1;
        // Lowering the limit to the one round already played is not enough: going through gameplay
        // back to the menu, without a game over, asks for no banner.
        _game.Enter(GameState.Gameplay, GameState.PreGameplay);
        Assert.False(Network.IsBannerShown);

        Assert.Equal("..", Play(2));

        Assert.True(Network.IsBannerShown);
        // Two more rounds have ended, yet there is a single request.
        Assert.Single(_game.EventsIn("engine"), "banner_ad_request {}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rewarded_video_pauses_and_mutes_the_game_and_tells_once_whether_it_was_watched(bool watches)
    {
        List<bool> answers = [];
        _game.Contexts.meta.CreateEntity().AddRewardedAdReadyListener(this);

        Assert.True(Ads.ShowRewardedAd("Revive", answers.Add));
        _game.Run(1f);
        Assert.Equal((0f, -80f), Output);
        // Closing the video after one second makes the answer false; left alone, it ends within
        // the next five seconds and the answer is true.
        if (!watches)
            _game.Tap(Key.Escape);
        _game.Run(5f);

        Assert.Equal([watches], answers);
        // Readiness drops once for the video that is used and comes back once; registering the
        // listener brings no call of its own.
        Assert.Equal([false, true], _told);
        Assert.Equal((1f, 0f), Output);
        Assert.Equal(
            0, _game.Contexts.meta.GetGroup(MetaMatcher.AnyOf(MetaMatcher.AdStart, MetaMatcher.AdEndData)).Count);
    }

    [Fact]
    public void A_request_with_nothing_loaded_is_refused_at_once()
    {
        Network.Failing = AdKinds.All;

        Assert.False(Ads.IsAdReady(AdType.Rewarded));
        Assert.False(Ads.ShowRewardedAd("Revive", _told.Add));
        Assert.False(Ads.ShowInterstitial("GameOver", _told.Add));

        // No frame runs between the requests and this check, so both answers must have come from
        // within the calls themselves.
        Assert.Equal([false, false], _told);
        Assert.Equal((1f, 0f), Output);
    }

    [Fact]
    public void A_restart_takes_the_card_away_and_tells_the_old_game_nothing()
    {
        Ads.ShowRewardedAd("Revive", _told.Add);
        _game.Run(1f);

        _game.RestartToMenu();
        Assert.Equal((AdKinds.None, (1f, 0f)), (Network.ShownCard, Output));
        // This outlasts the video, so a late answer from the old game would turn up in _told.
        _game.Run(6f);

        Assert.Empty(_told);
        Assert.True(Ads.IsAdReady(AdType.Rewarded));
    }

    [Fact]
    public void Remote_settings_turn_on_the_start_up_interstitial_and_the_banner_which_only_the_new_game_asks_for()
    {
        // This round is the one that bannerMinRoundsRequired asks for, so the new game can request
        // the banner as it starts.
        _game.GiveUpRound();
        _game.EditRemoteSettings("""
            {
              "interstitials.showStartupInterstitial": true, "interstitials.minSessionsForStartupInterstitial": 1,
              "interstitials.bannerEnabled": true, "interstitials.bannerMinRoundsRequired": 1
            }
            """);

        _game.RestartToMenu();

        Assert.Equal((AdKinds.Interstitial, true), (Network.ShownCard, Network.IsBannerShown));
        // The log still covers the game before the restart, so the exact list also shows that the
        // old game asked for no ad.
        Assert.Equal(
            ["""interstitial_ad_request {"ad_placement":"Startup"}""", "banner_ad_request {}"],
            _game.EventsIn("engine").Where(line => line.Contains("_ad_")));
    }

    void IRewardedAdReadyListener.OnRewardedAdReady(bool isReady) => _told.Add(isReady);

    /// <summary>Plays rounds: "A" for one that an interstitial followed, "." for one without.</summary>
    private string Play(int rounds) => string.Concat(Enumerable.Range(0, rounds).Select(_ =>
    {
        _game.GiveUpRound();
        if (Network.ShownCard == AdKinds.None)
            return '.';

        _game.Run(2.1f);
        // An interstitial mutes the sound but leaves time running, unlike a rewarded video, which
        // also sets the time scale to 0.
        Assert.Equal((1f, -80f), Output);
        _game.Tap(Key.Escape);
        _game.RunFrames(3);
        Assert.Equal((1f, 0f), Output);
        return 'A';
    }));
}
