namespace Veltrop.Game.Tests;

/// <summary>Every window of the menu, the settings and the round, reached and left through the real buttons and keys.</summary>
public sealed class ScreenRouteTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly HeadlessGame _game;

    // Another device holds the cloud copy, so that this one is offered the choice.
    public ScreenRouteTests()
    {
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
        _game.Dispose();
        _folder.Dispose();
    }

    private LocalizationService Texts => _game.Resolve<LocalizationService>();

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
        foreach (var leave in new Action[] { () => _game.Press(leaveBy), () => _game.Tap(Key.Escape) })
        {
            reach();
            Assert.True(isOpen(), $"{screen} did not open");

            Settle(leave);
            Assert.False(isOpen(), $"{screen} stayed open");
            Assert.True(_game.IsOpen(beneath), $"{beneath} is not back");
            Assert.False(_game.Shows(Texts.GetLocalizedText("Confirm_Exit_header")) && screen != "Exit confirmation");

            if (beneath == "Round")
                Settle(() => _game.GiveUpRound());
            else if (beneath != "Menu")
                Settle(() => _game.Tap(Key.Escape));
            _game.RunUntil(() => _game.IsMenuReady && _game.IsOpen("Menu"));
        }
    }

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
            _game.StartRound();
            _game.Host.Runtime.ReportFocus(false);
        }), () => _game.IsOpen(screen), "Resume", "Round"),
        "Lost" => (() => Through(_game.StartRound, "Pause", "QUIT"), () => _game.IsOpen(screen), "Dismiss", "Menu"),
        "Won" => (() => Settle(() =>
        {
            _game.StartRound();
            _game.SetState(GameState.StageCompleted);
        }), () => _game.IsOpen(screen), "Dismiss", "Menu"),
        _ => throw new ArgumentOutOfRangeException(nameof(screen)),
    };

    private void OpenSettings()
    {
        _game.Platform.SavedGames.IsOffline = true;
        Settle(() => _game.Press("Menu/Settings"));
    }

    private void Through(Action start, params string[] buttons)
    {
        start();
        foreach (var button in buttons)
            Settle(() => _game.Press(button));
    }

    private void Settle(Action step)
    {
        step();
        _game.Run(0.8f);
    }
}
