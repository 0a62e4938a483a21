/*
 * Tests windows and their helpers on a bare HeadlessHost, without booting the game. Load puts a
 * window into a small scene and hooks its events, and BackKey and View write to the same _events
 * list, so most tests compare that list with the expected order. Time passes only as far as a test
 * runs the host, which lets it stop in the middle of an animation.
 */
using static Veltrop.Engine.Elements;

namespace Veltrop.Game.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Shared by the window callbacks, the back keys and the views, so the order across them can be
    /// asserted.
    /// </summary>
    private readonly List<string> _events = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_window_that_fades_out_is_closed_at_once_but_active_until_it_is_gone()
    {
        var window = Load(new Window { closeAnimation = new CanvasGroupFadeAnimation { duration = 0.5f } });
        // With the time scale at 0, the fade can end only if it runs on unscaled time, as it must
        // while the game is paused.
        Time.Scale = 0f;

        window.Open();
        window.Close();
        _host.Run(0.3f);
        Assert.Equal(["pre-opened", "opened", "closed"], _events);
        // At 0.3 of 0.5 seconds the window has already reported its closing but is still fading,
        // so it stays active while no longer catching input.
        Assert.True(window.IsActive);
        Assert.False(window.Owner.Require<CanvasGroup>().BlocksRaycasts);

        _host.Run(0.3f);
        // A forced close turns the next Open into nothing: the window stays inactive and no fourth
        // event arrives.
        window.ForcedClose = true;
        window.Open();
        Assert.False(window.IsActive);
        Assert.Equal(3, _events.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_animation_that_is_cut_short_does_not_undo_the_change(bool endsOpen)
    {
        // Only the change that gets interrupted has an animation; the one that follows takes
        // effect directly.
        var window = Load(endsOpen
            ? new() { closeAnimation = new CanvasGroupFadeAnimation { duration = 0.5f } }
            : new() { openAnimation = new CanvasGroupBouncyAnimation { fadeDuration = 0.5f, bounceDuration = 0.5f } });

        Action[] steps = endsOpen ? [window.Close, window.Open] : [window.Open, window.Close];
        foreach (var step in steps)
        {
            step();
            _host.Run(0.1f);
        }

        // One second outlasts the animations, so an end step left over from the interrupted one
        // would have switched the window or its scale by now.
        _host.Run(1f);
        Assert.Equal((endsOpen, Vector3.One), (window.IsActive, window.Transform.LocalScale));
    }

    [Fact]
    public void The_history_gives_back_the_last_entry_and_nothing_when_empty()
    {
        var (history, a, b) = (new WindowsHistoryService(), new Window(), new Window());
        history.AddWindow(a);
        history.AddWindow(b);
        history.AddWindow(a);

        // The same window may be entered more than once, and the fourth pop finds the history
        // empty and gives null.
        Assert.Equal([a, b, a, null], Enumerable.Range(0, 4).Select(_ => history.PopLastWindow()));
    }

    [Fact]
    public void A_button_without_its_window_says_where_it_is()
    {
        Load(new(), Element("Play", new Button(), new OpenWindowButton()));

        Assert.Contains("Missing Window Reference! Hierarchy: /Window/Play", Assert.Single(_host.TakeErrors()));
    }

    [Fact]
    public void The_highest_back_key_of_an_open_window_wins_and_each_press_starts_afresh()
    {
        var withoutButton = new HardwareButton { Priority = 9 };
        var window = Load(new(), BackKey("high", 5), Element("Mute", withoutButton));
        _host.Load(scene => scene.Add(BackKey("low", 1), BackKey("equal", 1)));

        // The key without a button has the highest priority, 9, so it takes this press and nothing
        // is recorded. Once it is disabled, the next press goes to high with 5. After the window
        // closes, low and equal tie at 1, and low, added first, answers alone.
        _host.Tap(Key.Escape);
        withoutButton.Enabled = false;
        _host.Tap(Key.Escape);
        window.Close();
        _host.Tap(Key.Escape);

        Assert.Equal(["high", "closed", "low"], _events);
    }

    [Fact]
    public void The_top_bar_returns_when_the_last_hider_lets_go_and_surplus_shows_are_not_saved()
    {
        var bar = Load(new()).Owner.Require<CanvasGroup>();
        var service = new TopBarService(bar);

        // The hiders after each call number 0, 1, 2, 1, 0, and the bar shows at 0. If the surplus
        // show at the start were saved up, the first hide would merely use it up and the bar would
        // stay visible.
        Assert.Equal([true, false, false, false, true], new[] { true, false, false, true, true }.Select(show =>
        {
            service.SetTopBarActive(show);
            _host.Run(0.3f);
            Assert.Equal(bar.Interactable ? 1f : 0f, bar.Alpha);
            return bar.Interactable;
        }));
    }

    [Fact]
    public void Queued_views_take_turns_and_wait_only_once()
    {
        var controller = new QueueableViewsController();
        var first = new View("first", _events) { queueableViewsController = controller };
        var second = new View("second", _events) { queueableViewsController = controller };

        // The first view is shown at once and the second waits, so adding the second again changes
        // nothing. The first may queue again because it is showing, not waiting, and therefore
        // gets another turn after the second.
        foreach (var view in new[] { first, second, second, first })
            view.AddToQueue();
        foreach (var view in new[] { first, second, first })
            view.DeactivateView();

        Assert.Equal(["first", "second", "first"], _events);
    }

    /// <summary>
    /// Hooks the events before the scene loads, so none is missed, and returns the very window
    /// passed in. Children hang below that window, so closing it takes their back keys out of play.
    /// </summary>
    private Window Load(Window window, params SceneObject[] children)
    {
        window.PreOpened.Add(() => _events.Add("pre-opened"));
        window.Opened.Add(() => _events.Add("opened"));
        window.Closed.Add(() => _events.Add("closed"));
        _host.Load(scene =>
        {
            scene.Container.Instance(new UpdateManager());
            scene.Add(Element("Window", new CanvasGroup(), window).Holding(children));
        });
        return window;
    }

    /// <summary>
    /// Puts the button and its hardware key on one element, so that a press of the back key records
    /// the name through the button's action.
    /// </summary>
    private SceneObject BackKey(string name, int priority) =>
        Element(name, new Button { action = () => _events.Add(name) }, new HardwareButton { Priority = priority });

    private sealed class View(string name, List<string> shown) : QueueableView
    {
        protected override void OnViewActivated() => shown.Add(name);
    }
}
