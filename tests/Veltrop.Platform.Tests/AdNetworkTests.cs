/*
 * Plays the local ad network's cards on simulated time and checks what its listener is told, and
 * in which order. The class is itself the listener: each callback writes one line to _heard, and
 * the tests compare the whole list, so a missing, extra or misplaced call fails. The constructor
 * starts the network with every kind loaded and clears the list, so a test begins with ads ready
 * and nothing heard.
 */
namespace Veltrop.Platform.Tests;

public sealed class AdNetworkTests : IAdListener, IDisposable
{
    private readonly PlatformRun _run = new();
    private readonly List<string> _heard = [];

    public AdNetworkTests()
    {
        Ads.Listener = this;
        Ads.Start("key", AdKinds.All, hasConsent: false);
        Ads.KeepLoaded(AdKinds.All, true);
        // Loading is not told within the call but in the next frame. The step delivers those lines
        // and the clearing keeps them out of the tests.
        Assert.Empty(_heard);
        _run.Host.Step();
        _heard.Clear();
    }

    private LocalAdNetwork Ads => _run.Platform.Ads;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void An_interstitial_takes_all_input_and_can_be_closed_only_after_two_seconds()
    {
        var presses = 0;
        _run.Host.Load(scene => scene.Add(Elements.ScreenCanvas("Game").Holding(
            Elements.Element("Play", new Button { action = () => presses++ }, new KeyBinding { Keys = [Key.Space] }))));

        Assert.True(Ads.Show(AdKinds.Interstitial));
        // 1.8 s is short of the two seconds, so neither key nor the click closes the card or
        // reaches the game's button, and a second card is turned down.
        _run.Host.Run(1.8f);
        _run.Host.Tap(Key.Escape);
        _run.Host.Tap(Key.Space);
        _run.Click("Play");
        Assert.False(Ads.Show(AdKinds.Rewarded));
        Assert.Equal(AdKinds.Interstitial, Ads.ShownCard);

        // Now 2.1 s have passed and the same key closes the card. It must not also press Play,
        // which is bound to it.
        _run.Host.Run(0.3f);
        _run.Host.Tap(Key.Space);
        _run.Host.RunFrames(2);
        Assert.Equal(["shown Interstitial", "closed Interstitial True", "loaded Interstitial"], _heard);
        Assert.Equal(0, presses);

        _run.Host.Tap(Key.Space);
        Assert.Equal(1, presses);
    }

    [Fact]
    public void A_rewarded_card_plays_for_five_seconds_while_game_time_stands_still()
    {
        Time.Scale = 0f;
        Ads.Show(AdKinds.Rewarded);
        // With the scale at 0 the card still counts its seconds: at 4.8 s Space does nothing, and
        // at 5.2 s it has closed by itself with the reward.
        _run.Host.Run(4.8f);
        _run.Host.Tap(Key.Space);
        Assert.Equal(["shown Rewarded"], _heard);

        _run.Host.Run(0.4f);
        Assert.Equal(["shown Rewarded", "earned", "closed Rewarded True", "loaded Rewarded"], _heard);
    }

    [Fact]
    public void A_rewarded_card_that_is_closed_early_earns_nothing_and_may_fail_to_reload()
    {
        Ads.Show(AdKinds.Rewarded);
        Ads.Failing = AdKinds.Rewarded;
        _run.Host.Run(1f);

        _run.Click("Close");
        // Six more seconds go beyond the full five, so a reward still on its way would be heard.
        _run.Host.Run(6f);

        Assert.Equal(["shown Rewarded", "closed Rewarded False", "failed Rewarded"], _heard);
        Assert.False(Ads.Show(AdKinds.Rewarded));
    }

    [Fact]
    public void Starting_afresh_drops_what_was_shown_and_what_was_still_to_be_told()
    {
        Ads.Show(AdKinds.Banner);
        Ads.Show(AdKinds.Rewarded);

        // No frame has run since the cards were shown, so their lines are still untold when the
        // restart drops them. Just the newly started kind is loaded.
        Ads.Start("key", AdKinds.Interstitial, hasConsent: false);
        _run.Host.Step();

        Assert.Equal(["loaded Interstitial"], _heard);
        Assert.Empty(Scenes.FindAll<Canvas>());
    }

    void IAdListener.OnAdLoaded(AdKinds kind) => _heard.Add($"loaded {kind}");

    void IAdListener.OnAdFailedToLoad(AdKinds kind) => _heard.Add($"failed {kind}");

    void IAdListener.OnAdShown(AdKinds kind) => _heard.Add($"shown {kind}");

    void IAdListener.OnRewardEarned() => _heard.Add("earned");

    void IAdListener.OnAdClosed(AdKinds kind, bool finished) => _heard.Add($"closed {kind} {finished}");
}
