/*
 * Drives the rate-us prompt in a headless game and checks that completion comes once, after the
 * answer is stored. The constructor runs the rate-us system beside the booted game and keeps the
 * container from which tests resolve a popup. Tests pass NoteCompletion to Show, and it records
 * the stored flag at the moment of completion, so the list tells both how often completion came
 * and what was stored by then.
 */
namespace Veltrop.Game.Tests;

public sealed class RatePromptTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Boot();
    private readonly Container _container;
    private readonly List<bool> _ratedAtCompletion = [];

    public RatePromptTests() =>
        _container = _game.RunBeside(new RateUsSystem(_game.Contexts), new RateUsInstaller { rateUsConfig = new() });

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true, "RATE IT", true)]
    [InlineData(true, "NO THANKS", true)]
    [InlineData(true, "LATER", false)]
    [InlineData(false, "NO THANKS", true)]
    [InlineData(false, "LATER", false)]
    public void Rating_and_declining_are_final_and_every_answer_completes_once_it_is_stored(
        bool isNative, string answer, bool isFinal)
    {
        // Registered by hand so that the editor popup can be resolved by its own type in the
        // non-native cases.
        _container.Singleton<EditorRateUsPopup>();
        var popup = isNative ? _container.Resolve<IRateUsPopup>() : _container.Resolve<EditorRateUsPopup>();
        var visitedStore = false;
        // A store visit is recognised by the app identifier in a logged message, so the handler
        // must be attached before the answer is pressed.
        _game.Host.InfoLogged += message => visitedStore |= message.Contains(App.Identifier);

        popup.Show(NoteCompletion);
        _game.Run(1f);
        _game.Press(answer);
        _game.Run(1f);

        // A single element means a single completion: LATER gives [false], NO THANKS gives [true].
        Assert.Equal([isFinal], _ratedAtCompletion);
        Assert.Equal(answer == "RATE IT", visitedStore);
    }

    [Fact]
    public void An_answer_given_after_a_restart_does_not_reach_the_old_game()
    {
        _container.Resolve<IRateUsPopup>().Show(NoteCompletion);
        _game.RestartToMenu();

        // The key arrives after the restart, so a callback left over from the old game would add
        // to the list here.
        _game.Tap(Key.Escape);
        _game.Step();

        Assert.Empty(_ratedAtCompletion);
        Assert.Empty(Scenes.FindAll<InputCapture>());
    }

    [Fact]
    public void The_two_facts_start_from_the_store_and_go_back_to_it()
    {
        var meta = _game.Contexts.meta;
        Assert.Equal((false, default), (meta.hasRatedUs.value, meta.lastRateUsShownDate.value));
        var shownAt = Time.LocalNow;

        meta.ReplaceHasRatedUs(true);
        meta.ReplaceLastRateUsShownDate(shownAt);
        _game.Step();

        Assert.True(meta.flagSaveRequest);
        Assert.Equal(
            (true, shownAt),
            (_game.Store.GetBool("vlt.meta.ratedUs"), _game.Store.GetDate("vlt.meta.lastRateUsShownDate")));
    }

    private void NoteCompletion() => _ratedAtCompletion.Add(_game.Store.GetBool("vlt.meta.ratedUs"));
}
