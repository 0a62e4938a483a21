/*
 * Checks the tutorial service's milestone logic with bare contexts, an in-memory store and steps
 * that the test ends by hand, so no game has to run. Arm builds one milestone around the shared
 * trigger and initialises the service. A test then fires the trigger, finishes steps with true or
 * false, and reads play counts, the pause flag and the store. The last test plays real steps that
 * have no window to show.
 */
namespace Veltrop.Game.Tests;

public sealed class TutorialMilestoneTests
{
    private readonly Contexts _contexts = new();
    private readonly MemoryStore _store = new();
    private readonly EnemyTrigger _trigger = new();
    private readonly CountedStep _first = new();
    private readonly CountedStep _second = new();

    [Fact]
    public void A_failed_step_frees_the_round_and_the_next_firing_resumes_there()
    {
        var tutorial = Arm(playOnce: true, [_first, _second]);
        _trigger.Notify();
        Assert.True(_contexts.core.isRoundPaused);

        _first.Finish(true);
        _second.Finish(false);
        // A failed step must release the pause, or the round would stay stuck, and the milestone
        // must not count as finished.
        Assert.False(
            _contexts.core.isRoundPaused || tutorial.IsMilestoneFinished(1) || _store.HasKey("lesson_finished"));

        // This firing resumes at the second step. The third comes after the milestone is finished
        // and plays nothing, hence one play of the first step and two of the second.
        _trigger.Notify();
        _second.Finish(true);
        _trigger.Notify();
        Assert.Equal((1, 2), (_first.Plays, _second.Plays));
        Assert.True(tutorial.IsMilestoneFinished(1) && _store.GetBool("lesson_finished"));
    }

    [Fact]
    public void A_milestone_that_is_not_played_once_starts_over_and_stores_nothing()
    {
        // The null entry ends each run after the first step, so two firings give two plays of the
        // first and none of the second.
        var tutorial = Arm(playOnce: false, [_first, null, _second]);

        for (var play = 0; play < 2; play++)
        {
            _trigger.Notify();
            _first.Finish(true);
        }

        Assert.Equal((2, 0, true), (_first.Plays, _second.Plays, _contexts.meta.tutorialMilestone.finished));
        Assert.False(tutorial.IsMilestoneFinished(1) || _store.HasKey("lesson_finished"));
    }

    [Fact]
    public void A_repeating_milestone_without_steps_does_not_make_its_trigger_skip_a_subscriber()
    {
        // Without steps the milestone ends while its trigger is still notifying, and the
        // subscriber added next must nevertheless be called.
        Arm(playOnce: false, []);
        var heard = 0;
        _trigger.Subscribe(() => heard++);

        _trigger.Notify();

        Assert.Equal(1, heard);
    }

    [Fact]
    public void A_condition_that_does_not_hold_keeps_the_milestone_from_starting()
    {
        Arm(playOnce: true, [_first], new GameStateCondition(), new PlayerLevelCondition());

        _trigger.Notify();

        Assert.Equal(0, _first.Plays);
    }

    [Fact]
    public void A_step_without_its_window_ends_with_false()
    {
        List<bool> outcomes = [];

        // Neither step was given a window. Each must still call back, because a milestone waits
        // for that call to go on or to free the round.
        new DialogStep { DialogTextCode = "" }.Play(outcomes.Add);
        new ImageStep().Play(outcomes.Add);

        Assert.Equal([false, false], outcomes);
    }

    /// <summary>
    /// Returns a service that is already initialised, so the trigger may be fired at once. The
    /// milestone always asks for the pause, which lets tests read isRoundPaused.
    /// </summary>
    private TutorialService Arm(bool playOnce, List<TutorialStep?> steps, params Condition[] conditions)
    {
        var lesson = new MilestoneConfig
        {
            MilestoneId = 1,
            MilestoneName = "lesson",
            Trigger = _trigger,
            Steps = steps,
            Conditions = [.. conditions],
            NeedsToPauseGame = true,
            PlayOnce = playOnce,
        };
        var tutorial = new TutorialService(_contexts, _store, new() { Milestones = [lesson] });
        tutorial.InitializeTutorialState();
        return tutorial;
    }

    /// <summary>
    /// Counts its plays and never ends by itself; the test decides when and how with Finish.
    /// </summary>
    private sealed class CountedStep : TutorialStep
    {
        public int Plays { get; private set; }

        public override void Play(Action<bool> callback)
        {
            base.Play(callback);
            Plays++;
        }
    }
}
