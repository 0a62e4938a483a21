/*
 * Checks the object pools through a service that the loaded scene's container resolves. Instances
 * are made from a template that is itself never put into the scene, and idle and used ones are
 * told apart by whether they are active.
 */
namespace Veltrop.Game.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _root = new("Pools");
    private readonly SceneObject _template = new SceneObject("Spark").With(new StartCounter());
    private readonly ObjectPoolService _pools;

    public PoolTests() => _pools = _host.Load(scene =>
    {
        scene.Add(_root);
        scene.Install(new ObjectPoolInstaller { objectPoolRoot = _root.Transform });
    }).Container.Resolve<ObjectPoolService>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_returned_instance_is_handed_out_once_more_placed_and_started_again()
    {
        var first = _pools.Create(_template);
        _host.Step();
        first.Transform.SetParent(_root.Transform);
        _pools.Destroy(first);
        // Returned twice on purpose: if the instance were listed as idle twice, the two Create
        // calls below would both hand it out.
        _pools.Destroy(first);
        Assert.False(first.IsActive);

        Assert.Same(first, _pools.Create(_template, Vector3.One, Quaternion.Identity));
        Assert.NotSame(first, _pools.Create(_template));
        // No frame passes after the reuse, so the second Start has to have run within Create. The
        // path shows that the instance moved back from the root to its pool.
        Assert.Equal(
            (true, Vector3.One, 2, "/Pools/Spark Pool/Spark"),
            (first.IsActive, first.Transform.Position, first.Require<StartCounter>().Starts,
                first.Transform.GetScenePath()));
    }

    [Fact]
    public void Prewarming_sets_the_idle_count_and_spares_instances_in_use()
    {
        var other = new SceneObject("Other");
        var inUse = _pools.Create(_template);
        _pools.Prewarm(other, 2);
        _pools.Prewarm(_template, 5);

        // The list sets idle counts exactly: the five idle sparks shrink to three, which with the
        // one in use makes four children, and the unlisted "Other" drops from two to none.
        _pools.Prewarm(new PrewarmConfig { list = [new(_template, 3)] });
        _host.Step();

        Assert.Equal(4, _root.Transform.Find("Spark Pool")!.Children.Length);
        Assert.Equal(0, _root.Transform.Find("Other Pool")!.Children.Length);
        Assert.True(inUse.IsActive);
    }

    [Fact]
    public void An_instance_despawns_after_its_own_time_and_not_after_that_of_an_earlier_use()
    {
        _template.Add(new DespawnAfterTime { time = 1f });
        var instance = _pools.Create(_template);
        _host.Run(0.8f);
        _pools.Destroy(instance);
        _pools.Create(_template);

        // The time left from the first use would end 0.2 seconds into this one. The instance has
        // to last its own full second and then be returned, not destroyed.
        _host.Run(0.8f);
        Assert.True(instance.IsActive);
        _host.Run(0.3f);
        Assert.False(instance.IsActive || instance.IsDestroyed);
    }

    private sealed class StartCounter : Behaviour
    {
        public int Starts { get; private set; }

        protected override void Start() => Starts++;
    }
}
