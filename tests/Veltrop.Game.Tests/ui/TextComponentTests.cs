/*
 * Checks the small components that write into a Label: the countdown, the localized label, the
 * typed-out dialogue and the cheer. Apart from the pure formatting of a time span, each test boots
 * a game, places one component beside a label through Show, lets game time pass and reads the
 * label back.
 */
namespace Veltrop.Game.Tests;

public sealed class TextComponentTests
{
    /// <summary>
    /// A zero in the second unit stays, so 1 day and 7 minutes gives 1d0h and not 1d7m. Seconds are
    /// padded to two digits, and a span of zero gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("1.05:07:00", "1d5h")]
    [InlineData("1.00:07:00", "1d0h")]
    [InlineData("05:03:02", "5h3m")]
    [InlineData("00:03:02", "3m02s")]
    [InlineData("00:00:07", "07s")]
    [InlineData("00:00:00", "")]
    public void A_counter_shows_the_two_largest_units(string span, string text) =>
        Assert.Equal(text, new Counter().BuildString(TimeSpan.Parse(span, null)));

    [Fact]
    public void A_counter_runs_down_and_calls_back_once()
    {
        using var game = HeadlessGame.Boot();
        var shown = Show(game, new Counter { Prefix = "menu.best" });
        var (counter, calls) = (shown.Require<Counter>(), 0);

        counter.Set(Time.UtcNow.AddSeconds(3.5), turnOn: true);
        counter.On(() => calls++);
        // Of the 3.5 seconds about 2.4 are left, shown as 02s. Six more seconds pass well beyond
        // the end, where only the prefix remains and the callback must have come just once.
        game.Run(1.1f);
        Assert.Equal("Best 02s", shown.Require<Label>().Text);

        game.Run(6f);
        Assert.Equal(("Best ", 1, false), (shown.Require<Label>().Text, calls, counter.IsRunning));
    }

    [Fact]
    public void A_localized_label_takes_its_own_text_as_the_code_and_joins_codes_with_literals()
    {
        using var game = HeadlessGame.Boot();
        var shown = Show(game, new LocalizeLabel(), "menu.best");
        Assert.Equal("BEST", shown.Require<Label>().Text);

        shown.Require<LocalizeLabel>().SetLocalizedText("menu.best + \": \" + YES");
        Assert.Equal("BEST: YES", shown.Require<Label>().Text);
    }

    [Fact]
    public void A_text_after_an_empty_one_is_typed_out_in_full()
    {
        using var game = HeadlessGame.Boot();
        var shown = Show(game, new DialogTextAnimation { Arrow = new SceneObject("Arrow") });
        var (typing, label) = (shown.Require<DialogTextAnimation>(), shown.Require<Label>());
        label.Font = Fonts.Text;

        // The empty text goes first because typing it must end without blocking the next one. "Hop
        // on" then counts 6 visible characters, the space included.
        foreach (var text in new[] { "", "Hop on" })
        {
            label.Text = text;
            typing.StartAnimation();
            game.Run(1f);
        }

        Assert.Equal((true, 6), (typing.Finished, label.VisibleCharacters));
    }

    [Fact]
    public void A_cheer_plays_once_unseen_as_it_is_set_up_and_is_put_back()
    {
        using var game = HeadlessGame.Boot();
        var shown = Show(game, new CheerTextAnimationBehaviour());

        game.Run(0.5f);
        Assert.InRange(shown.Require<Label>().Alpha, 0f, 0.99f);
        game.Run(1f);
        // After playing, the object switches itself off with its alpha back at 1, so the next play
        // does not start from a faded label.
        Assert.Equal((false, 1f), (shown.IsActiveSelf, shown.Require<Label>().Alpha));
    }

    /// <summary>
    /// Returns the copy, so tests must fetch components from it and not from the ones they passed
    /// in. The step gives the copied components a frame to start in.
    /// </summary>
    private static SceneObject Show(HeadlessGame game, Component behaviour, string text = "")
    {
        var shown = Elements.Element("Text", new Label { Text = text }, behaviour)
            .Copy(container: game.Resolve<Container>());
        game.Step();
        return shown;
    }
}
