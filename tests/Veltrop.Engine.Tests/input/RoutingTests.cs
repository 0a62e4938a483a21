/*
 * Queues pointer and key input on a headless host and checks which controls hear it. The
 * constructor stacks an input-capturing overlay, hidden at first, above a canvas with an optional
 * cover, above the game canvas with a left and a right control. Listeners write to one shared
 * list, and Heard steps the host by a frame and returns what that frame delivered. Queued input
 * waits for that step, so the state in Input is checked after Heard.
 */
using static Veltrop.Engine.Elements;

namespace Veltrop.Engine.Tests;

public sealed class RoutingTests : IDisposable
{
    private static readonly Vector2 LeftSide = new(100f, 480f);
    private static readonly Vector2 RightSide = new(440f, 480f);

    private readonly HeadlessHost _host = new();
    private readonly List<string> _heard = [];
    private readonly CanvasGroup _group = new();
    private readonly SceneObject _cover = Element("Cover", new Image { TakesPointer = true }).Inactive();
    private readonly SceneObject _overlay;

    public RoutingTests()
    {
        _overlay = ScreenCanvas("Overlay", 9).With(new InputCapture()).Inactive()
            .Holding(Control("overlay", Key.Space).Stretched(0f, 0f, 0.5f, 1f));
        _host.Load(scene => scene.Add(
            _overlay,
            ScreenCanvas("Above", 1).Holding(_cover),
            ScreenCanvas("Game").With(_group).Holding(
                Control("left", Key.Left, Key.A).Stretched(0f, 0f, 0.5f, 1f),
                Control("right", Key.Right).Stretched(0.5f, 0f, 1f, 1f),
                Element("Decoration", new Image()))));
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Clicks_within_one_frame_arrive_whole_and_in_order()
    {
        Click(LeftSide);
        Click(RightSide);

        Assert.Equal("left down, left up, left click, right down, right up, right click", Heard());
        Assert.True(Input.PointerWentDown && Input.PointerWentUp && !Input.IsPointerHeld);
    }

    [Fact]
    public void A_press_that_ends_elsewhere_is_released_but_no_click()
    {
        _host.Input.PointerDown(LeftSide);
        _host.Input.PointerUp(RightSide);

        Assert.Equal("left down, left up", Heard());
    }

    [Fact]
    public void Overlapping_keys_are_presses_of_their_own()
    {
        _host.Input.KeyDown(Key.Left);
        _host.Input.KeyDown(Key.Right);
        _host.Input.KeyDown(Key.A);
        _host.Input.KeyUp(Key.Right);

        // Left and A press the same control separately. Only Right was let go, so only its control
        // clicks.
        Assert.Equal("left down, right down, left down, right up, right click", Heard());
        Assert.True(Input.IsHeld(Key.Left) && Input.WentUp(Key.Right));
    }

    /// <summary>
    /// Each row closes the control in just one way: by a cover, by the group's lock, or by the
    /// group not blocking raycasts. A key is refused like a pointer, so it cannot reach what could
    /// not be clicked.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    public void A_covered_locked_or_closed_control_gets_neither_pointer_nor_key(
        bool covered, bool interactable, bool blocks)
    {
        _cover.SetActive(covered);
        (_group.Interactable, _group.BlocksRaycasts) = (interactable, blocks);

        Click(LeftSide);
        _host.QueueTap(Key.Left);

        Assert.Empty(Heard());
    }

    [Fact]
    public void An_overlay_takes_everything_from_the_game_and_lets_go_of_what_was_held()
    {
        _host.Input.KeyDown(Key.Left);
        // Delivers the press and throws its entry away.
        Heard();
        _overlay.SetActive(true);

        _host.Input.KeyUp(Key.Left);
        // The right side is outside the overlay's own control, yet the game must not get the
        // click.
        Click(RightSide);
        _host.QueueTap(Key.Escape);
        _host.QueueTap(Key.Space);

        // The held press is taken from the game's control, which gives an up without a click.
        Assert.Equal("left up, overlay down, overlay up, overlay click", Heard());
        Assert.False(Input.IsHeld(Key.Left) || Input.WentDown(Key.Escape) || Input.PointerWentDown);
    }

    [Fact]
    public void The_press_that_closes_an_overlay_does_not_reach_the_game()
    {
        _overlay.SetActive(true);
        // The overlay closes while the press is being handled, so it is gone when the release
        // comes, which must not fall through to the game either.
        _overlay.Require<InputCapture>().Received += _ => _overlay.SetActive(false);

        Click(LeftSide);

        Assert.Empty(Heard());
    }

    private SceneObject Control(string name, params Key[] keys) =>
        Element(name, new Listener(_heard), new KeyBinding { Keys = keys });

    private void Click(Vector2 point)
    {
        _host.Input.PointerDown(point);
        _host.Input.PointerUp(point);
    }

    private string Heard()
    {
        // Drops entries from before, so that the result covers one frame only.
        _heard.Clear();
        _host.Step();
        return string.Join(", ", _heard);
    }

    private sealed class Listener(List<string> heard) : Component, IPressTarget, IClickTarget
    {
        public void OnPress(PointerEvent touch) => heard.Add($"{Owner} down");

        public void OnRelease(PointerEvent touch) => heard.Add($"{Owner} up");

        public void OnClick(PointerEvent touch) => heard.Add($"{Owner} click");
    }
}
