/*
 * Plays the real tutorial in a headless game and checks that it holds the round, gives way to
 * input and is remembered between runs. StartFirstRound boots with the tutorial on and the test's
 * data folder, so a second call in a test sees what the first run stored. IsTeaching tells whether
 * a card is up, and GoOn clicks it on. Other tests take single steps, windows and conditions from
 * a game booted without that setup.
 */
namespace Veltrop.Game.Tests;

public sealed class TutorialTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_tutorial_holds_the_first_round_for_three_cards_and_never_plays_again()
    {
        using (var game = StartFirstRound())
        {
            // Neither half a minute of waiting nor the loss of focus may dismiss the first card.
            game.Run(30f);
            game.Host.Runtime.ReportFocus(false);
            Assert.True(game.Shows("LET'S HOP!"));
            GoOn(game);
            Assert.True(game.Shows("WHO'S WHO") && !game.Shows("LET'S HOP!"));
            GoOn(game);

            // The first click only hurries the typing.
            GoOn(game);
            Assert.True(game.Shows("DON'T LOOK BACK") && game.Contexts.core.isRoundPaused);
            GoOn(game);

            Assert.Equal(GameState.StageCompleted, new CarefulPlayer(game).PlayRound());
            // One event is expected for the whole milestone, not one for each card.
            Assert.Single(game.EventsIn("engine"), """onboarding_step {"id":1,"name":"basics"}""");
        }

        // The same data folder now holds the finished tutorial, so the round starts without a card
        // or a pause.
        using var next = StartFirstRound();
        Assert.False(IsTeaching(next) || next.Contexts.core.isRoundPaused);
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Escape)]
    [InlineData(Key.Left)]
    public void Hammering_one_key_gets_through_and_the_round_never_runs_beneath_a_card(Key key)
    {
        using var game = StartFirstRound();

        // The bound ends the loop if a key cannot get through; the assert after it then fails
        // instead of the test hanging.
        for (var frame = 0; frame < 300 && IsTeaching(game); frame++)
        {
            Assert.True(game.Contexts.core.isRoundPaused);
            game.Tap(key);
        }

        game.Run(0.5f);
        Assert.False(IsTeaching(game) || game.Contexts.core.isRoundPaused);
        // The player still stands on the first cell, so no press meant for a card turned into a
        // hop.
        Assert.Equal(default, game.Player.tileCoords.Cell);
        game.HopForward();
        Assert.Equal(new(0, 1), game.Player.tileCoords.Cell);
    }

    [Fact]
    public void A_subscriber_that_leaves_as_the_lesson_begins_keeps_no_other_from_hearing_of_it()
    {
        using var game = HeadlessGame.Boot(new() { DataFolder = _folder.FullName, Tutorial = true });
        var roundStarts = game.Resolve<TutorialConfig>().Milestones.Single().Trigger;
        var heard = 0;
        // Leave removes itself during the notification, which must not make the trigger pass over
        // the subscriber behind it.
        roundStarts.Subscribe(Leave);
        roundStarts.Subscribe(() => heard++);

        game.StartRound();

        Assert.True(IsTeaching(game));
        Assert.Equal(1, heard);

        void Leave() => roundStarts.Unsubsribe(Leave);
    }

    [Fact]
    public void A_tutorial_that_was_quit_halfway_starts_over()
    {
        using (var game = StartFirstRound())
        {
            game.Run(0.5f);
            // Only the first card is passed before the game is closed, so the next run must begin
            // with that card again and not with the second.
            GoOn(game);
        }

        using var next = StartFirstRound();
        Assert.True(next.Shows("LET'S HOP!"));
    }

    [Fact]
    public void A_step_without_its_image_ends_with_false()
    {
        using var game = HeadlessGame.Boot();
        var windows = game.Resolve<TutorialImageWindowService>();
        List<bool> outcomes = [];
        // The length is one past the last valid index, so there is no such image.
        var missing = new ImageStep { dialogImageID = windows.ImageWindow!.images.Length };
        // The step was made by hand and needs the scene's container to reach the window service.
        Scenes.Active.Container.Inject(missing);

        missing.Play(outcomes.Add);

        Assert.Equal([false], outcomes);
        Assert.False(IsTeaching(game));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_tap_that_ends_a_picture_reaches_the_hop_button_only_if_it_is_passed_on(bool passRaycast, int hops)
    {
        using var game = HeadlessGame.Boot();
        game.StartRound();
        var window = game.Resolve<TutorialImageWindowService>().ImageWindow!;
        window.Show(0, () => { }, passRaycast);
        game.Run(0.5f);

        GoOn(game);

        // Cell (0, 1) means the closing tap also reached the hop button; (0, 0) means the picture
        // kept it.
        Assert.Equal(new(0, hops), game.Player.tileCoords.Cell);
    }

    [Fact]
    public void The_player_counts_as_grounded_after_a_landing_and_not_above_the_tile()
    {
        using var game = HeadlessGame.Boot();
        var grounded = new PlayerGroundedCondition();
        Scenes.Active.Container.Inject(grounded);
        game.StartRound();

        game.HopForward();
        Assert.True(grounded.IsFulfilled());
        // Lifting the player by 0.1 is enough to count as off the ground, and a tenth of a second
        // brings the player back down.
        game.Player.ReplacePosition(game.Player.position.value + 0.1f * Vector3.UnitY);
        Assert.False(grounded.IsFulfilled());
        game.Run(0.1f);
        Assert.True(grounded.IsFulfilled());
    }

    private static bool IsTeaching(HeadlessGame game) =>
        game.IsOpen("Tutorial picture") || game.IsOpen("Tutorial speech");

    /// <summary>
    /// The half second after the click gives the next card time to appear before a test looks for
    /// it.
    /// </summary>
    private static void GoOn(HeadlessGame game)
    {
        game.Click(new(100f, 300f));
        game.Run(0.5f);
    }

    /// <summary>
    /// The caller owns the game and must dispose it before starting another on the same folder.
    /// </summary>
    private HeadlessGame StartFirstRound()
    {
        var game = HeadlessGame.Boot(new() { DataFolder = _folder.FullName, Tutorial = true });
        game.StartRound();
        return game;
    }
}
