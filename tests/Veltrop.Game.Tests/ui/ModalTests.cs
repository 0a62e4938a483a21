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

        _game.Tap(Key.Escape);
        Assert.True(_game.Shows("first") && _game.Contexts.core.isRoundPaused);
        Assert.Empty(_events);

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

        Modals.CloseLastModal();
        Assert.False(_game.Shows("new") || _game.Shows("old"));
    }

    [Fact]
    public void Closing_all_leaves_none_on_screen()
    {
        foreach (var name in new[] { "a", "b", "c" })
            Show(new ModalWindowParams().SetHeader("open").SetBgCloseButtonEnabled(false)
                .SetOnClose(() => _events.Add(name)));
        _game.Click(new(5f, 5f));
        Assert.Empty(_events);

        Modals.CloseAllModals();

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

        Show(new() { Buttons = [ButtonSetUp.Default] });
        Assert.Equal([config.buttonBlue], Faces());
        Assert.False(view.imageLayout.IsActive);

        IEnumerable<Sprite?> Faces() =>
            view.buttonsPanel.GetAllInChildren<Button>().Select(button => button.Owner.Require<Image>().Sprite);
    }

    private void Show(ModalWindowParams description)
    {
        Modals.ShowModal(description);
        _game.Run(0.5f);
    }
}
