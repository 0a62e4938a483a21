/*
 * Tests the components that accompany a window: those that switch cameras and world bend, the exit
 * popup's handling of Escape, and the buttons that use the window history. Each test builds its
 * window in code and places it in a booted game through Add, which copies it with the game's
 * container. Input or Open and Close then drive it, with game time run in between where an effect
 * is delayed or a window fades.
 */
namespace Veltrop.Game.Tests;

public sealed class WindowCompanionTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Boot();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Cameras_and_bend_follow_their_window()
    {
        var (main, options) = (Camera.Main!, _game.Resolve<VirtualCamera>("menu"));
        var play = _game.Resolve<VirtualCamera>("gameplay").Transform;
        var window = Add(Panels.Screen("Aside").With(
            new DisableMainCameraWhileWindowIsOpened(),
            new HorizontalWindowsCameraBehaviour(),
            new WindowCurvedWorldBehaviour { isDelayed = true }));
        (play.LocalPosition, play.LocalEuler) = (new(3f, 7f, 2f), new(20f, 40f, 0f));

        window.Open();
        // The height of 7 and the pitch of 20 come over from the gameplay camera placed above,
        // while the yaw turns from 40 to 85 degrees.
        Assert.Equal(new(5f, 7f, -15f), options.Transform.LocalPosition);
        Assert.True(Vector3.Distance(new(20f, 85f, 0f), options.Transform.LocalEuler) < 0.01f);
        // Camera and priority change at once, but with isDelayed the bend is still on right after
        // opening and goes off only within the next 0.2 seconds.
        Assert.Equal((false, 3, true), State());
        _game.Run(0.2f);
        Assert.Equal((false, 3, false), State());

        window.Close();
        _game.Run(0.2f);
        Assert.Equal((true, 0, true), State());

        (bool, int, bool) State() => (main.Owner.IsActive, options.Priority, WorldBend.Current!.IsOn);
    }

    [Fact]
    public void The_exit_popup_toggles_on_escape_in_the_menu_only()
    {
        var exit = new Button();
        var window = Add(Panels.Screen("Exit").With(exit, new ExitGamePopUpBehaviour { exitButton = exit }));

        Assert.Equal([true, false], [Escape(), Escape()]);
        // The popup is closed again at this point, so an Escape during the round must leave it
        // closed.
        _game.StartRound();
        Assert.False(Escape());

        bool Escape()
        {
            _game.Tap(Key.Escape);
            _game.Run(0.5f);
            return window.IsActive;
        }
    }

    [Fact]
    public void A_button_leads_back_to_the_window_that_another_entered_in_the_history()
    {
        var window = Add(Panels.Screen("Earlier"));
        var buttons = new SceneObject("Buttons").Holding(
            Elements.Element("Leave", new Button(), new AddWindowToHistoryButton { window = window }),
            Elements.Element("Back", new Button(), new ShowPreviousWindowButton()));
        var copies = buttons.Copy(container: _game.Resolve<Container>()).GetAllInChildren<Button>();

        // Index 0 is Leave and 1 is Back, in the order they were added. Back finds an empty
        // history and opens nothing, Leave enters the window without opening it, and only then
        // does Back open it.
        Assert.Equal([false, false, true], [Press(copies[1]), Press(copies[0]), Press(copies[1])]);

        bool Press(Button button)
        {
            button.Submit();
            _game.Run(0.5f);
            return window.IsActive;
        }
    }

    /// <summary>
    /// Returns the Window of the copy, which is the one in the game; the object passed in serves
    /// only as its template.
    /// </summary>
    private Window Add(SceneObject window) => window.Copy(container: _game.Resolve<Container>()).Require<Window>();
}
