/*
 * Runs the scene framework's events, delays, singletons, persistence, searches and sequences
 * without a display. The constructor loads a scene whose "Managers" object holds the update
 * manager and the timer, and the delays and sequences below run on these two. Time passes only
 * when a test steps or runs the host. Callbacks append to the shared string _calls, so one
 * comparison checks which of them ran, how often and in what order.
 */
namespace Veltrop.Game.Tests;

public sealed class FrameworkTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly UpdateManager _updates = new();
    private string _calls = "";

    public FrameworkTests() =>
        _host.Load(scene => scene.Add(new SceneObject("Managers").With(_updates, new Common.Timer())));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_event_calls_each_callback_once_in_order_while_they_change_it()
    {
        var plain = new BetterEvent();
        var withText = new BetterEvent<string>();
        Dictionary<Action, Action<string>> taking = [];
        Script(plain.Add, plain.Remove, plain.Invoke);
        // The second event takes callbacks with an argument, so the script's plain actions are
        // wrapped before they are added or removed.
        Script(
            callback => withText.Add(Taking(callback)), callback => withText.Remove(Taking(callback)),
            () => withText.Invoke("text"));

        // Hands back the same wrapper for the same callback. A new lambda each time would capture
        // a new closure and not be equal to the one added, so Remove could not find it.
        Action<string> Taking(Action callback) =>
            taking.TryGetValue(callback, out var taken) ? taken : taking[callback] = _ => callback();
    }

    [Fact]
    public void An_event_that_has_been_called_once_allocates_nothing_when_called_again()
    {
        var plain = new BetterEvent();
        var withFlag = new BetterEvent<bool>();
        // Assigned before the lambda because the lambda names the variable itself: the callback
        // removes itself while the event is calling it.
        Action leave = null!;
        leave = () => plain.Remove(leave);
        withFlag.Add(_ => plain.Invoke());
        plain.Add(leave);
        // The first call may allocate, so it happens before the measurement. It also removes the
        // self-removing callback, which is why that one is added again before the measured call.
        withFlag.Invoke(true);
        plain.Add(leave);

        // Counts this thread's allocations alone, so tests running on other threads do not disturb
        // the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        withFlag.Invoke(true);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Only_a_delay_in_real_time_runs_out_during_a_pause_and_an_aborted_one_never_does()
    {
        PauseManager.SetPause(true);
        Common.Timer.InvokeDelayed(1f, () => _calls += "game", timeScaleIndependent: false);
        var real = Common.Timer.InvokeDelayed(1f, () => _calls += "real ", timeScaleIndependent: true);
        Assert.True(Common.Timer.InvokeDelayed(1f, () => _calls += "aborted", timeScaleIndependent: true).Abort());

        _host.Run(1.1f);
        // After 1.1 seconds of pause only the real-time delay of 1 second has run. Its Abort gives
        // false because nothing is left to stop, whereas the pending one above gave true.
        Assert.Equal(("real ", false), (_calls, real.Abort()));
        PauseManager.SetPause(false);
        // The game-time delay has not advanced during the pause, so it needs this second stretch
        // of 1.1 seconds to run out.
        _host.Run(1.1f);
        Assert.Equal("real game", _calls);
    }

    [Fact]
    public void A_second_manager_destroys_itself_and_none_outlives_its_game()
    {
        var second = new SceneObject("Second").With(new Common.Timer());
        _host.Load(scene => scene.Add(second));
        // Set so that the last assertion means something: the pause has to end with the game, not
        // merely never have begun.
        PauseManager.SetPause(true);
        Assert.True(second.IsDestroyed);
        Assert.Same(_updates.Owner, Common.Timer.Instance?.Owner);

        // The host is disposed here and again by Dispose after the test, so it has to bear a
        // second call.
        _host.Dispose();

        Assert.False(Common.Timer.HasInstance || PauseManager.IsPaused);
    }

    [Theory]
    [InlineData(typeof(Persistent))]
    [InlineData(typeof(LastingManager))]
    public void The_first_persistent_object_outlasts_a_reload_and_its_double_goes(Type kind)
    {
        List<SceneObject> made = [];
        Scenes.Define("Reloaded", scene =>
        {
            // The scene's builder runs at each load and makes a new object, so the list holds the
            // keeper of the first load and then its double from the second.
            made.Add(new SceneObject("Keeper").With((Component)Activator.CreateInstance(kind)!));
            scene.Add(made[^1]);
        });

        for (var load = 0; load < 2; load++)
        {
            Scenes.LoadAlone("Reloaded");
            _host.RunFrames(2);
        }

        Assert.Equal([false, true], made.Select(keeper => keeper.IsDestroyed));
    }

    [Fact]
    public void A_search_prefers_a_child_to_a_deeper_match_and_siblings_switch_without_it()
    {
        // Menu comes before the direct child under Canvas, so a plain depth-first walk would meet
        // the deeper "Play" first and fail the test.
        SceneObject deep = new("Play"), near = new("Play"), menu = new SceneObject("Menu").Holding(deep);
        var canvas = new SceneObject("Canvas").Holding(menu, near).Transform;
        Assert.Same(near.Transform, canvas.FindRecursive("Play"));

        near.Transform.SiblingsSetAcitve(false);
        Assert.Equal((true, false), (near.IsActiveSelf, menu.IsActiveSelf));

        // Moving the nearer match out of Canvas leaves the one under Menu as the only answer.
        near.Transform.SetParent(_updates.Transform);
        Assert.Equal("/Canvas/Menu/Play", canvas.FindRecursive("Play")?.GetScenePath());
    }

    [Fact]
    public void Sequences_run_in_time_order_the_latest_first_and_start_over_when_fired_again()
    {
        // The first sequence lists its late callback before its early one, so running in time
        // order needs sorting. "b" is initialized last and yet comes first, which gives "ba" for
        // each firing.
        var trigger = new PlainTrigger();
        new CallbackSequence { trigger = trigger, callbacks = [new(1f, Note("late")), new(0f, Note("a"))] }
            .Init(_updates);
        new CallbackSequence { trigger = trigger, callbacks = [new(0f, Note("b"))] }.Init(_updates);

        trigger.Notify();
        _host.Run(0.6f);
        trigger.Notify();
        // Now 1.5 seconds after the first firing and 0.9 after the second. Had the first run gone
        // on, "late" would have come at 1.0; started over, it is due at 1.6 and comes just once.
        _host.Run(0.9f);
        Assert.Equal("baba", _calls);
        _host.Run(2f);
        Assert.Equal("babalate", _calls);
    }

    [Fact]
    public void The_component_cache_remembers_a_miss()
    {
        var (cache, target) = (new ComponentCache(), new SceneObject("Target"));
        Assert.Null(cache.GetComponent<Base>(target));

        var added = target.Add(new Base());

        // The miss is kept for the type asked for, so adding the component does not change this
        // answer, while the first question for Behaviour is looked up and finds it.
        Assert.Null(cache.GetComponent<Base>(target));
        Assert.Same(added, cache.GetComponent<Behaviour>(target));
    }

    [Fact]
    public void Half_the_loudness_is_ten_decibels_less()
    {
        var source = new SoundSource();

        // Ten decibels less is an amplitude factor of 10^(-10/20), about 0.3162, and reading the
        // loudness back has to undo this.
        Assert.Equal(0.3162f, Loudness.SetLoudness(source, 0.5f), 1e-4f);
        Assert.Equal(0.5f, Loudness.GetLoudness(source), 1e-4f);
    }

    [Theory]
    [InlineData(2, 4)]
    [InlineData(3, 3)]
    public void A_state_draws_its_whole_range_and_repeats_no_number_while_it_has_a_choice(int min, int max)
    {
        var drawing = new SetRandomInt { propertyName = "pose", min = min, max = max, dontRepeat = true };
        var graph = new AnimatorGraph().State("Idle", behaviours: [drawing]);
        var animator = _updates.Owner.Add(new Animator { Graph = graph });
        List<int> drawn = [];

        for (var i = 0; i < 30; i++)
        {
            // Playing the state again enters it anew, so that its behaviour draws once more in the
            // following step.
            animator.TryPlay("Idle");
            _host.Step();
            drawn.Add((int)animator.Get("pose"));
        }

        Assert.Equal(Enumerable.Range(min, max - min + 1), drawn.Distinct().Order());
        // Compares each draw with the next. With 2 to 4 no neighbours may be equal; with 3 to 3
        // there is only one number, and it has to repeat.
        Assert.Equal(min == max, drawn.Zip(drawn.Skip(1)).Any(pair => pair.First == pair.Second));
    }

    private ActionCallback Note(string text) => new(() => _calls += text);

    /// <summary>
    /// The reload test creates this by its type, so it needs a constructor without parameters.
    /// </summary>
    private sealed class LastingManager : PersistentManager<LastingManager>;

    private sealed class PlainTrigger : Trigger;

    private sealed class ActionCallback(Action action) : Callback
    {
        public override void Invoke() => action();
    }

    // A removes itself and adds D, and B removes C before its turn, so a pass calls A, B and D, and the next B and D.
    private void Script(Action<Action> add, Action<Action> remove, Action invoke)
    {
        // One test runs the script for two events, so the calls of the first are cleared.
        _calls = "";
        add(A);
        add(B);
        add(C);

        invoke();
        invoke();

        Assert.Equal("ABC" + "BD", _calls);

        void A()
        {
            _calls += "A";
            remove(A);
            add(D);
        }

        void B()
        {
            _calls += "B";
            remove(C);
        }

        void C() => _calls += "C";

        void D() => _calls += "D";
    }
}
