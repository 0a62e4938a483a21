/*
 * Drives a booted game from screen to screen and checks where each button or key leads. Route
 * describes a screen by how to reach it, how to tell that it is open, what leaves it and what lies
 * beneath, and both theories work from that description. They try several ways out within one
 * game, and each reach starts from the menu, so every pass that goes on must first find its way
 * back there. Settle gives the game time after a step, before anything is checked.
 */
namespace Veltrop.Game.Tests;

/// <summary>Every window of the menu, the settings and the round, reached and left through the real buttons and keys.</summary>
public sealed class ScreenRouteTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly HeadlessGame _game;

    // Another device holds the cloud copy, so that this one is offered the choice.
    public ScreenRouteTests()
    {
        // The two games share the cloud folder but not the data folder. The first is ended before
        // the second boots, so its copy is already in place.
        HeadlessGame.Boot(new() { DataFolder = _folder.PathOf("other"), CloudFolder = _folder.PathOf("cloud") })
            .Dispose();
        _game = HeadlessGame.Boot(new()
        {
            DataFolder = _folder.PathOf("this"),
            CloudFolder = _folder.PathOf("cloud"),
            Level = 3,
        });
    }

    public void Dispose()
    {
        // The game goes first, as its data lies in the folder that is removed next.
        _game.Dispose();
        _folder.Dispose();
    }

    private LocalizationService Texts => _game.Resolve<LocalizationService>();

    /// <summary>
    /// Each name is also a key into Route, so a name added here needs an arm there, or its case
    /// throws.
    /// </summary>
    public static TheoryData<string> Screens { get; } =
    [
        "Settings", "Sync choice", "Sync confirmation", "Sync wait",
        "Exit confirmation", "Pause dialogue", "Paused", "Lost", "Won",
    ];

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_is_left_by_its_button_and_by_escape_for_the_one_beneath(string screen)
    {
        var (reach, isOpen, leaveBy, beneath) = Route(screen);
        // Each way out gets its own pass, since the first has already closed the screen.
        foreach (var leave in new Action[] { () => _game.Press(leaveBy), () => _game.Tap(Key.Escape) })
        {
            reach();
            Assert.True(isOpen(), $"{screen} did not open");

            Settle(leave);
            Assert.False(isOpen(), $"{screen} stayed open");
            Assert.True(_game.IsOpen(beneath), $"{beneath} is not back");
            // One Escape may close one screen only. If it also reached the menu, the exit question
            // would open, as it does when Escape is tapped there.
            Assert.False(_game.Shows(Texts.GetLocalizedText("Confirm_Exit_header")) && screen != "Exit confirmation");

            // Clears away what was beneath: a round is given up, and Settings closes by Escape.
            if (beneath == "Round")
                Settle(() => _game.GiveUpRound());
            else if (beneath != "Menu")
                Settle(() => _game.Tap(Key.Escape));
            _game.RunUntil(() => _game.IsMenuReady && _game.IsOpen("Menu"));
        }
    }

    /// <summary>
    /// Escape takes the way back, Space and Enter the green button, and the hop keys the choice on their side, except
    /// in the dialogue that pauses a round, where a hop pressed as it stops must answer nothing. Where neither choice
    /// is green, no key confirms.
    /// </summary>
    [Theory]
    [InlineData("Exit confirmation", "Menu", Key.Escape, Key.Left, Key.A, Key.F)]
    [InlineData("Exit confirmation", "Quit", Key.Space)]
    [InlineData("Exit confirmation", "Quit", Key.Enter)]
    [InlineData("Exit confirmation", "Quit", Key.Right)]
    [InlineData("Exit confirmation", "Quit", Key.J)]
    [InlineData("Pause dialogue", "Round", Key.Space, Key.Enter, Key.Escape)]
    [InlineData("Pause dialogue", "Pause dialogue", Key.Left, Key.D)]
    [InlineData("Sync choice", "Keep local", Key.Left, Key.F)]
    [InlineData("Sync choice", "Adopt cloud", Key.Right, Key.D)]
    [InlineData("Sync choice", "Settings", Key.Escape)]
    [InlineData("Sync choice", "Sync choice", Key.Space, Key.Enter)]
    [InlineData("Sync confirmation", "Synced", Key.Enter)]
    [InlineData("Sync confirmation", "Synced", Key.A)]
    [InlineData("Sync confirmation", "Settings", Key.Right, Key.J, Key.Escape)]
    public void A_key_answers_each_button_of_a_dialogue(string dialogue, string answer, params Key[] keys)
    {
        var (reach, isOpen, _, _) = Route(dialogue);
        foreach (var key in keys)
        {
            reach();
            Assert.True(isOpen(), $"{dialogue} did not open");

            Settle(() => _game.Tap(key));
            Assert.True(IsAnswered(), $"{key} in {dialogue} did not lead to {answer}");
            // A requested quit is not taken back, so the case ends here. That is why each "Quit"
            // row lists a single key; a second would not be tried.
            if (answer == "Quit")
                return;

            // If the keys rightly did nothing, the pause dialogue is still up and has to be
            // resumed before the round can be given up.
            if (_game.Shows("GAME PAUSED"))
                Settle(() => _game.Tap(Key.Escape));
            if (_game.IsOpen("Round"))
                Settle(() => _game.GiveUpRound());
            // From "Sync choice" this takes two Escapes, one for the choice and one for Settings.
            // The check before each tap keeps a spare Escape from opening the exit question on the
            // menu, and the limit ends the loop if a window refuses to close.
            for (var escapes = 0; escapes < 3 && _game.IsOpen("Settings"); escapes++)
                Settle(() => _game.Tap(Key.Escape));
            _game.RunUntil(() => _game.IsMenuReady && _game.IsOpen("Menu"));
        }

        // Being open is not proof enough: the round counts as open beneath its pause dialogue, so
        // the text and the time scale tell the two apart. "Keep local" and "Adopt cloud" lead to
        // the same confirmation, and only its warning differs.
        bool IsAnswered() => answer switch
        {
            "Quit" => _game.Host.Runtime.IsQuitRequested,
            "Menu" => _game.IsOpen("Menu") && !_game.Host.Runtime.IsQuitRequested
                && !_game.Shows(Texts.GetLocalizedText("Confirm_Exit_header")),
            "Round" => _game.IsOpen("Round") && !_game.Shows("GAME PAUSED") && Time.Scale == 1f,
            "Pause dialogue" => _game.IsOpen("Round") && _game.Shows("GAME PAUSED") && Time.Scale == 0f,
            "Keep local" or "Adopt cloud" => _game.IsOpen("Sync confirmation") && !_game.IsOpen("Sync choice")
                && _game.Shows(Texts.GetLocalizedText(
                    answer == "Keep local" ? "CloudSync_local_warning" : "CloudSync_cloud_warning")),
            "Sync choice" => _game.IsOpen("Sync choice") && !_game.IsOpen("Sync confirmation"),
            "Synced" => _game.Resolve<CloudSaveService>().IsDeviceSynced() && !_game.IsOpen("Sync confirmation"),
            "Settings" => _game.IsOpen("Settings") && !_game.IsOpen("Sync choice") && !_game.IsOpen("Sync confirmation")
                && !_game.Resolve<CloudSaveService>().IsDeviceSynced(),
            _ => throw new ArgumentOutOfRangeException(nameof(answer)),
        };
    }

    /// <summary>
    /// Nothing runs here; the delegates act when the tests call them. LeaveBy is either the path of
    /// a control or the text on a button, since Press takes both.
    /// </summary>
    private (Action Reach, Func<bool> IsOpen, string LeaveBy, string Beneath) Route(string screen) => screen switch
    {
        "Settings" => (OpenSettings, () => _game.IsOpen(screen), "Settings/Close", "Menu"),
        "Sync choice" => (() => Through(OpenSettings, "Sync"), () => _game.IsOpen(screen), "Sync choice/Close",
            "Settings"),
        "Sync confirmation" => (() => Through(OpenSettings, "Sync", "Keep local"), () => _game.IsOpen(screen),
            "Cancel sync", "Settings"),
        "Sync wait" => (() => Through(OpenSettings, "Sync", "Adopt cloud", "Confirm sync"), () => _game.IsOpen(screen),
            "Sync wait/Close", "Settings"),
        "Exit confirmation" => (() => Settle(() => _game.Tap(Key.Escape)),
            () => _game.Shows(Texts.GetLocalizedText("Confirm_Exit_header")), Texts.GetLocalizedText("NO"), "Menu"),
        "Pause dialogue" => (() => Through(_game.StartRound, "Pause"), () => _game.Shows("GAME PAUSED"), "RESUME",
            "Round"),
        "Paused" => (() => Settle(() =>
        {
            // The round has to be running before the focus is lost, as it is the loss during play
            // that opens "Paused".
            _game.StartRound();
            _game.Host.Runtime.ReportFocus(false);
        }), () => _game.IsOpen(screen), "Resume", "Round"),
        "Lost" => (() => Through(_game.StartRound, "Pause", "QUIT"), () => _game.IsOpen(screen), "Dismiss", "Menu"),
        "Won" => (() => Settle(() =>
        {
            // The state is set directly, so the stage need not be played to its end.
            _game.StartRound();
            _game.SetState(GameState.StageCompleted);
        }), () => _game.IsOpen(screen), "Dismiss", "Menu"),
        _ => throw new ArgumentOutOfRangeException(nameof(screen)),
    };

    private void OpenSettings()
    {
        // With the saved games out of reach, a download cannot finish, which keeps "Sync wait"
        // open long enough to be left by hand. Nothing here turns the connection on again.
        _game.Platform.SavedGames.IsOffline = true;
        Settle(() => _game.Press("Menu/Settings"));
    }

    /// <summary>
    /// Presses the buttons in order and settles after each, because the next one is on a screen
    /// that the last press opens: "Sync" has to bring up the choice before "Keep local" can be
    /// pressed.
    /// </summary>
    private void Through(Action start, params string[] buttons)
    {
        start();
        foreach (var button in buttons)
            Settle(() => _game.Press(button));
    }

    /// <summary>
    /// Waits a fixed time rather than for a condition, so a screen that fails to open or close is
    /// reported by the test's own message.
    /// </summary>
    private void Settle(Action step)
    {
        step();
        _game.Run(0.8f);
    }
}
