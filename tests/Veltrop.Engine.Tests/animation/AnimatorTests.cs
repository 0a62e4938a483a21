/*
 * Plays a small animator graph on a headless host and checks poses, events and state changes. The
 * constructor copies a template view into a loaded scene; the tests then set parameters, run
 * frames and read the copy. The view's Diary collects lines from the Idle clip's event and from
 * Mourner, which belongs to the Die state.
 */
namespace Veltrop.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _view;
    private readonly Animator _animator;

    public AnimatorTests()
    {
        var graph = new AnimatorGraph()
            .State("Appear", new Clip(1f).Scale("Body", (0f, 0f), (1f, 1f, Ease.Linear)), speed: "Haste")
            .State("Idle", new Clip(1f, loops: true).Lift("Body", (0f, 0f), (0.5f, 1f), (1f, 0f))
                .Call<Diary>(0.25f, d => d.Write("bob")))
            .State("Die", new Clip(0.5f).Scale("Body", (0f, 1f), (0.5f, 0f)), behaviours: [new Mourner()])
            .GoAtEnd("Appear", "Idle")
            .GoFromAny("Die", When.Fired("Die"))
            .Go("Die", "Appear", When.Is("Revived", true));
        var template = new SceneObject("View")
            .With(new Animator { Graph = graph }, new Diary())
            .Holding(new SceneObject("Body").At(0f, 3f).Scaled(2f));
        var root = new SceneObject("Root");
        _host.Load(scene => scene.Add(root));
        // The root is already loaded, so the copy wakes here, and Appear's first key sets the
        // scale to zero before a frame runs.
        _view = template.Copy(root.Transform);
        _animator = _view.Require<Animator>();
    }

    private Transform Body => _view.Transform.Children[0];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Clips_play_from_the_rest_pose_at_their_speed_and_raise_events_once_a_loop()
    {
        Assert.Equal(Vector3.Zero, Body.LocalScale);
        _animator.Set(AnimatorParameter.Hash("Haste"), 2f);
        // Fifteen frames are 0.25 s, which at speed 2 is half of Appear: 0.5 of the rest scale 2
        // gives 1.
        _host.RunFrames(15);
        Assert.Equal(1f, Body.LocalScale.X, 0.01f);

        // Appear ends with the first 15. The other 150 are 2.5 s of Idle, which leaves it at 0.5,
        // where the lift of 1 adds to the rest height 3; the event at 0.25 has passed three times.
        _host.RunFrames(15 + 150);

        Assert.Equal(4f, Body.LocalPosition.Y, 0.01f);
        Assert.Equal(new Vector3(2f), Body.LocalScale);
        Assert.Equal(["bob", "bob", "bob"], _view.Require<Diary>().Lines);
    }

    [Fact]
    public void A_finished_state_leaves_its_objects_alone_until_a_parameter_changes()
    {
        _animator.Fire("Die");
        _host.Run(1f);
        Assert.Equal(Vector3.Zero, Body.LocalScale);
        // Die ended after 0.5 s; if it still wrote its last pose, this scale would go back to
        // zero.
        Body.LocalScale = Vector3.One;
        _host.Run(1f);
        Assert.Equal(Vector3.One, Body.LocalScale);

        _animator.Set("Revived", true);
        _host.RunFrames(3);

        Assert.Equal("Appear", _animator.StateName);
        Assert.Equal(["enter", "exit"], _view.Require<Diary>().Lines);
    }

    [Fact]
    public void A_pooled_view_comes_back_looking_new()
    {
        _host.Run(1.4f);
        _animator.Fire("Die");

        // No frame runs after the trigger, so one that outlived the switch-off would lead the next
        // step into Die.
        _view.SetActive(false);
        _view.SetActive(true);
        _host.Step();

        Assert.Equal(("Appear", 3f), (_animator.StateName, Body.LocalPosition.Y));
    }

    private sealed class Diary : Component
    {
        public List<string> Lines { get; } = [];

        public void Write(string line) => Lines.Add(line);
    }

    private sealed class Mourner : StateBehaviour
    {
        protected override void OnEnter(Animator animator) => animator.Owner.Require<Diary>().Write("enter");

        protected override void OnExit(Animator animator) => animator.Owner.Require<Diary>().Write("exit");
    }
}
