using System.Diagnostics.CodeAnalysis;

namespace Veltrop;

/// <summary>Owns the root system tree: builds it, runs one pass in every frame, and takes it down for a restart.</summary>
[SuppressMessage("Design", "CA1001", Justification = "The container that a restart leaves is empty, and stays so.")]
public sealed class GameController : Behaviour, IStorageReloadListener
{
    /// <summary>The scene that a restart loads in place of all others.</summary>
    public const string MainScene = "MainScene";

    private const int StartSeed = 44;

    [Inject] private readonly Contexts _contexts = null!;
    [Inject] private Container _container = null!;
    private InjectableFeature _systems = new();
    private bool _isRestarting;

    public void StorageReloaded()
    {
        if (!Owner.IsActive || _isRestarting)
            return;

        _isRestarting = true;
        StartSteps(Restart());
    }

    /// <summary>Writes the whole tree in the order of a pass, as <c>docs/frame-order.txt</c> keeps it.</summary>
    public void DescribeSystems(TextWriter writer) => _systems.Describe(writer);

    protected override void Start()
    {
        _contexts.meta.CreateEntity().AddStoregeReloadListener(this);
        Rng.Shared.Seed(StartSeed);
        _systems = new("Root system");
        CreateSystems(_contexts);
        InitializeSystems();
    }

    protected override void Update()
    {
        _systems.Execute();
        _systems.Cleanup();
    }

    // This is the order of the whole game's rules: what an entry changes, those above it see in the next frame.
    // docs/frame-order.txt lists the systems inside each entry too.
    private void CreateSystems(Contexts contexts)
    {
        _systems.Add(new RemoteSettingsSystem());
        _systems.Add(new SessionSystem(contexts));
        _systems.Add(new PrewarmAssetsSystem(contexts));
        _systems.Add(new UserSystem(contexts));
        _systems.Add(new LevelsSystem(contexts));
        _systems.Add(new QualitySystem(contexts));
        _systems.Add(new GameStateSystem(contexts));
        _systems.Add(new TutorialSystem(contexts));
        _systems.Add(new RestartGameSystem(contexts));
        _systems.Add(new InputSystem(contexts));
        _systems.Add(new PlayerSystem(contexts));
        _systems.Add(new AnimationSystem(contexts));
        _systems.Add(new BoardSystem(contexts));
        _systems.Add(new CombatSystem(contexts));
        _systems.Add(new FrenzySystem(contexts));
        _systems.Add(new CameraSystem(contexts));
        _systems.Add(new MovementSystem(contexts));
        _systems.Add(new ReviveSystem(contexts));
        _systems.Add(new TweenSystem(contexts));
        _systems.Add(new ActorSystem(contexts));
        _systems.Add(new TimerSystem(contexts));
        _systems.Add(new RoundSystem(contexts));
        _systems.Add(new AdsSystem(contexts));
        _systems.Add(new SkinsSystem(contexts));
        _systems.Add(new GameCenterSystem(contexts));
        _systems.Add(new SaveSystem(contexts));
        _systems.Add(new SoundsSystem(contexts));
        _systems.Add(new StatsSystem(contexts));
        _systems.Add(new CoreEventSystems(contexts));
        _systems.Add(new MetaEventSystems(contexts));
        _systems.Add(new RequestsEventSystems(contexts));
        _systems.Add(new RequestsCleanupSystems(contexts));
        _systems.Add(new DestroySystem(contexts));
    }

    private void InitializeSystems()
    {
        _systems.IncjectSelfAndChildren(_container);
        _systems.Initialize();
    }

    private IEnumerator<Wait> Restart()
    {
        _systems.Clear();

        // The old scenes stay until the new one replaces them, but the services behind their buttons are unbound in
        // the next frame: a press that reached a button then, such as a pause, would fail for want of them. So every
        // press and key goes to this capture instead, until it leaves with the old scenes.
        Owner.Add(new InputCapture());
        yield return Wait.NextFrame;

        // The contexts can only be reset once no system holds any of their entities.
        Enabled = false;
        _systems.Clear();
        _systems.Deactivate();
        _systems.TearDown();
        _contexts.Reset();
        _systems = new();
        _container.UnbindAll();
        _container = new();
        Enabled = true;
        yield return Wait.NextFrame;

        // The boot waits in game time, which a paused round has stopped.
        Time.Scale = 1f;
        Scenes.LoadAlone(MainScene);
    }
}
