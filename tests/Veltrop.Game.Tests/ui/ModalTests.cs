/*
 * Tests the stack of modal dialogues in a booted game: dialogues are shown through ModalService,
 * answered with keys, clicks or calls, and judged by what is on screen. The callbacks write to one
 * list of events, which shows which of them ran and in what order. xUnit creates the class anew
 * for each case, so no dialogue or event carries over.
 */
namespace Veltrop.Game.Tests;

public sealed class ModalTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Boot();
    private readonly List<string> _events = [];

    private ModalService Modals => _game.Resolve<ModalService>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Closing_a_dialogue_brings_back_the_one_beneath_and_its_pause()
    {
        Show(new() { Header = "first", Pause = true, OnClosed = () => _events.Add("first closed") });
        ButtonSetUp stay = new("stay", () => _events.Add("stay"), IsBackButton: true);
        Show(new() { Header = "second", CloseEnable = true, Buttons = [stay] });

        // With CloseEnable set, Escape closes the dialogue without pressing its back button, so
        // "stay" is not recorded. The first dialogue is only uncovered, so its OnClosed has not
        // run either.
        _game.Tap(Key.Escape);
        Assert.True(_game.Shows("first") && _game.Contexts.core.isRoundPaused);
        Assert.Empty(_events);

        // A click in the corner, outside the window, closes the dialogue, as background closing is
        // on unless switched off.
        _game.Click(new(5f, 5f));
        Assert.False(_game.Shows("first") || _game.Contexts.core.isRoundPaused);
        Assert.Equal(["first closed"], _events);
    }

    [Fact]
    public void A_button_closes_its_dialogue_before_its_action_shows_the_next()
    {
        Show(new() { Header = "old", Buttons = [new("a"), new("next", () => Modals.ShowModal("new", "text"))] });

        _game.Tap(Key.Enter);
        Assert.True(_game.Shows("new") && !_game.Shows("next"));

        // This tells a closed dialogue from a covered one: had "old" only been hidden, closing
        // "new" would bring it back.
        Modals.CloseLastModal();
        Assert.False(_game.Shows("new") || _game.Shows("old"));
    }

    /// <summary>As in the question whether to rate the game: a button between the first and the last is the way back.</summary>
    [Theory]
    [InlineData(false, Key.Left, "first")]
    [InlineData(false, Key.F, "first")]
    [InlineData(false, Key.Escape, "back")]
    [InlineData(false, Key.D, "last")]
    [InlineData(false, Key.Enter, "last")]
    [InlineData(true, Key.A, null)]
    [InlineData(true, Key.Right, null)]
    [InlineData(true, Key.Space, "last")]
    public void Each_key_of_a_dialogue_presses_the_button_of_its_place(bool pauses, Key key, string? pressed)
    {
        ButtonSetUp Choice(string name) => new(name, () => _events.Add(name), IsBackButton: name == "back");
        Show(new() { Header = "choose", Pause = pauses, Buttons = [Choice("first"), Choice("back"), Choice("last")] });

        _game.Tap(key);

        // A null expectation means that the key is ignored: no event, and the dialogue stays. With
        // Key.D the list is "last" alone and the dialogue is gone.
        Assert.Equal(pressed is null ? [] : [pressed], _events);
        Assert.Equal(pressed is null, _game.Shows("choose"));
    }

    [Fact]
    public void Closing_all_leaves_none_on_screen()
    {
        foreach (var name in new[] { "a", "b", "c" })
            Show(new ModalWindowParams().SetHeader("open").SetBgCloseButtonEnabled(false)
                .SetOnClose(() => _events.Add(name)));
        // Background closing is off here, so the same click must leave all three open.
        _game.Click(new(5f, 5f));
        Assert.Empty(_events);

        Modals.CloseAllModals();

        // The newest closes first, so the callbacks run against the order of showing.
        Assert.Equal(["c", "b", "a"], _events);
        Assert.False(_game.Shows("open"));
    }

    [Fact]
    public void Only_the_last_of_several_buttons_is_green_and_a_texture_wins_over_a_sprite()
    {
        var (config, view) = (_game.Resolve<ModalConfig>(), Scenes.FindAll<ModalWindow>().Single());

        Show(new() { Image = config.buttonBlue, RenderTexture = new(4, 4), Buttons = [new("a"), new("b"), new("c")] });
        Assert.Equal([config.buttonBlue, config.buttonBlue, config.buttonGreen], Faces());
        Assert.Equal((true, false, false), (view.rawImage.IsActive, view.image.IsActive, view.textBottom.IsActive));

        // The three-button dialogue was never closed, and the same window now shows this one, so
        // its old buttons and picture must be gone. A lone button is blue, though it is also the
        // last.
        Show(new() { Buttons = [ButtonSetUp.Default] });
        Assert.Equal([config.buttonBlue], Faces());
        Assert.False(view.imageLayout.IsActive);

        // Reads the window afresh at each call, so it gives the buttons of the dialogue shown at
        // that moment.
        IEnumerable<Sprite?> Faces() =>
            view.buttonsPanel.GetAllInChildren<Button>().Select(button => button.Owner.Require<Image>().Sprite);
    }

    /// <summary>
    /// Lets half a second of game time pass, so that the window is up before a test acts on it.
    /// </summary>
    private void Show(ModalWindowParams description)
    {
        Modals.ShowModal(description);
        _game.Run(0.5f);
    }
}
