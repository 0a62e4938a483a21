/*
 * Checks the order and timing of what the engine calls on scene objects, from injection and waking
 * through waits and updates to copying and destruction. Load puts a shared Journal into the
 * scene's container, adds the roots and also runs a first frame, which is why Start and Update
 * entries can follow without a Step. Helper components write to the journal, and Take returns its
 * entries as one string and empties it, so a check covers only what came since the last one.
 */
namespace Veltrop.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Journal _journal = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_scene_is_injected_before_it_wakes_and_a_copy_wakes_before_its_inject_methods()
    {
        var scene = Load(Probe("a").Holding(Probe("b")));
        Assert.Equal(
            "a inject, b inject, a wake, a on, b wake, b on, a start, b start, a update, b update", _journal.Take());

        // No frame runs after the copy, so there is no start or update yet. The journal field is
        // already filled when Wake writes to it; only the Inject method comes afterwards.
        Probe("copy").Copy(container: scene.Container);
        Assert.Equal("copy wake, copy on, copy inject", _journal.Take());
    }

    [Fact]
    public void An_object_wakes_when_first_active_and_is_destroyed_at_the_end_of_the_frame()
    {
        var child = Probe("b");
        // Under an inactive parent the child is injected but does not wake.
        var parent = new SceneObject("a").Holding(child).Inactive();
        Load(parent);
        Assert.Equal("b inject", _journal.Take());

        parent.SetActive(true);
        parent.SetActive(false);
        parent.SetActive(true);
        // Only marks the object: start and update still run in the coming frame, and off and
        // destroy follow at its end.
        parent.Destroy();
        _host.RunFrames(2);

        Assert.Equal("b wake, b on, b off, b on, b start, b update, b off, b destroy", _journal.Take());
        Assert.True(child.IsDestroyed);
    }

    [Fact]
    public void Steps_wait_for_their_own_clock_and_end_when_the_object_goes_inactive()
    {
        var runner = new Idle();
        Load(new SceneObject("runner").With(runner));
        Time.Scale = 0f;
        runner.StartSteps(After(Wait.Seconds(0.5f), "game"));
        // This wait goes by real time, so it alone ends while the scale is 0.
        runner.StartSteps(After(Wait.RealSeconds(0.5f), "real"));
        runner.CallAfter(1f, () => _journal.Add("call"));

        _host.Run(1f);
        Assert.Equal("real", _journal.Take());

        Time.Scale = 1f;
        _host.Run(0.6f);
        // Going inactive cuts these steps off. The delayed call is not bound to that: its second
        // of game time ends during the last run, while the object is inactive, and it still comes.
        runner.StartSteps(After(Wait.NextFrame, "never"));
        runner.Owner.SetActive(false);
        _host.Run(0.6f);
        Assert.Equal("game, call", _journal.Take());

        IEnumerator<Wait> After(Wait wait, string entry)
        {
            yield return wait;
            _journal.Add(entry);
        }
    }

    /// <summary>
    /// The steps are stopped either from outside while they wait, or by their own code while it
    /// runs.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stopped_steps_let_go_of_what_they_hold(bool stopThemselves)
    {
        var runner = new Idle();
        var held = new MemoryStream();
        Load(new SceneObject("runner").With(runner));

        runner.StartSteps(Hold());
        _host.RunFrames(2);
        runner.Owner.SetActive(false);

        Assert.Equal(("still open", false), (_journal.Take(), held.CanRead));

        IEnumerator<Wait> Hold()
        {
            using var stream = held;
            yield return Wait.NextFrame;
            runner.Owner.SetActive(!stopThemselves);
            // Even after stopping themselves, the steps must find the stream open here; they are
            // disposed, and the stream with them, only once they have yielded.
            _journal.Add(stream.CanRead ? "still open" : "closed too early");
            yield return Wait.Seconds(9f);
        }
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_frame_goes_on()
    {
        Load(new SceneObject("broken").With(new Broken()), Probe("a"));

        // The single frame run by Load gives a single error, and the probe after the broken object
        // still updates.
        Assert.Single(_host.TakeErrors());
        Assert.EndsWith("a update", _journal.Take(), StringComparison.Ordinal);
    }

    [Fact]
    public void Loading_a_scene_alone_replaces_all_but_the_persistent_one()
    {
        SceneObject doomed = new("doomed"), kept = new("kept");
        Load(doomed);
        Scenes.Persistent.Add(kept);
        Scenes.Define("next", _ => { });

        var load = Scenes.LoadAlone("next");
        // One step has to be enough to load the new scene and destroy what the old one held.
        _host.Step();

        Assert.True(load.IsDone && doomed.IsDestroyed && kept.IsActive);
        Assert.Equal("next", Scenes.Active.Name);
    }

    [Fact]
    public void A_copy_points_into_itself_keeps_outside_references_and_leaves_runtime_state_behind()
    {
        Load();
        SceneObject part = new("part"), outsider = new("outsider");
        // The action captures part, so the copy has to redirect the captured reference as well, or
        // calling it would rename the original.
        var links = new Links { targets = [part.Transform, outsider.Transform], action = () => part.Name = "hit" };
        // Raises Uses to 1, which the copy must not take over.
        links.Use();

        var copy = new SceneObject("root").At(1, 2, 3).With(links).Holding(part).Copy();
        var copied = copy.Require<Links>();
        copied.action();

        Assert.Equal([copy.Transform.Children[0], outsider.Transform], copied.targets);
        Assert.Equal(("hit", "part"), (copy.Transform.Children[0].Owner.Name, part.Name));
        Assert.Equal(new(1, 2, 3), copy.Transform.Position);
        Assert.Equal(0, copied.Uses);
    }

    [Fact]
    public void Space_is_left_handed_and_children_follow_their_parents()
    {
        var child = new SceneObject("child").At(0, 0, 1);
        var parent = new SceneObject("parent").Holding(child);
        // Reads the world position before the parent moves, so that a value remembered from here
        // would fail the check.
        _ = child.Transform.Position;

        parent.At(5, 0, 0).Turned(0, 90, 0).Scaled(2);

        // The turn of 90 about y takes z to x, and the scale doubles it: 5 + 2 * 1 = 7.
        Assert.True(Vector3.Distance(new(7, 0, 0), child.Transform.Position) < 1e-4f);
        Assert.True(Vector3.Distance(new(41, 45, 10), Rotations.Euler(41, 45, 10).ToEuler()) < 1e-3f);
    }

    [Fact]
    public void A_frame_runs_its_parts_in_order_and_covers_at_most_a_tenth_of_a_second()
    {
        // Starts outside the volume, so that the frame run by Load tells no contact.
        var mover = new SceneObject("mover").With(new Collider { Radius = 0.5f, Layer = 1 }).At(5f, 0f);
        Load(new SceneObject("volume").With(new Collider { Size = Vector3.One, Reports = 1 }, new Doorway()), mover);
        var clock = new Clock(_journal);
        Scenes.Active.Add(new SceneObject("clock").With(clock));

        _host.Runtime.Post(() => _journal.Add("posted"));
        mover.At(0f, 0f);
        clock.StartSteps(Steps());
        clock.CallAfter(0f, () => _journal.Add("call"));
        // Takes 0.05 s, less than the 0.1 s to which the frame is cut, so it is done within this
        // one step.
        clock.Transform.MoveTo(Vector3.One, 0.05f).WhenDone(() => _journal.Add("tween"));
        _host.Step(0.5f);

        // LateUpdate destroys the clock's object, yet its steps still reach the end of the frame
        // before destroy is called.
        Assert.Equal(
            "posted, start, contact, update 0.1 0.1, steps, call, tween, late, end of frame, destroy", _journal.Take());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame;
            _journal.Add("steps");
            yield return Wait.EndOfFrame;
            _journal.Add("end of frame");
        }
    }

    [Fact]
    public void An_idle_frame_of_a_thousand_objects_allocates_nothing()
    {
        Load([.. Enumerable.Range(0, 1000).Select(_ => new SceneObject("idle").With(new Idle()))]);
        // Lets Start and first-time allocations pass before the counting begins.
        _host.RunFrames(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.RunFrames(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static SceneObject Probe(string name) => new SceneObject(name).With(new Reporter());

    private Scene Load(params SceneObject[] roots) => _host.Load(scene =>
    {
        // Gives Reporter and Doorway the same journal that the test reads.
        scene.Container.Instance(_journal);
        scene.Add(roots);
    });

    private sealed class Journal : List<string>
    {
        public string Take()
        {
            var entries = string.Join(", ", this);
            Clear();
            return entries;
        }
    }

    private sealed class Idle : Behaviour;

    private sealed class Broken : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException();
    }

    private sealed class Links : Component
    {
        public required List<Transform> targets;
        public required Action action;

        public int Uses { get; private set; }

        public void Use() => Uses++;
    }

    private sealed class Doorway : Component, IContactListener
    {
        [Inject] private readonly Journal _journal = null!;

        public void OnContactEnter(Collider other) => _journal.Add("contact");

        public void OnContactExit(Collider other) => _journal.Add("exit");
    }

    /// <summary>Made after its scene was loaded, so it is not injected.</summary>
    private sealed class Clock(Journal journal) : Behaviour
    {
        protected override void Start() => journal.Add("start");

        protected override void Update() => journal.Add($"update {Time.Delta} {Time.UnscaledDelta}");

        protected override void LateUpdate()
        {
            journal.Add("late");
            Owner.Destroy();
        }

        protected override void OnDestroy() => journal.Add("destroy");
    }

    private sealed class Reporter : Behaviour
    {
        [Inject] private readonly Journal _journal = null!;

        /// <summary>
        /// In a loaded scene this comes before Wake, on a copy after it; the field above is filled
        /// in time for both.
        /// </summary>
        [Inject]
        public void Init() => Report("inject");

        protected override void Wake() => Report("wake");

        protected override void OnEnable() => Report("on");

        protected override void Start() => Report("start");

        protected override void Update() => Report("update");

        protected override void OnDisable() => Report("off");

        protected override void OnDestroy() => Report("destroy");

        private void Report(string what) => _journal.Add($"{Owner.Name} {what}");
    }
}
