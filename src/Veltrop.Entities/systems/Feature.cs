namespace Veltrop.Entities;

/// <summary>Systems that run in the order they were added; a nested feature runs its own in place.</summary>
public class Feature : IInitializeSystem, IReactiveSystem, ICleanupSystem, ITearDownSystem
{
    private readonly List<IInitializeSystem> _initialize = [];
    private readonly List<IExecuteSystem> _execute = [];
    private readonly List<ICleanupSystem> _cleanup = [];
    private readonly List<ITearDownSystem> _tearDown = [];

    public Feature()
    {
    }

    /// <param name="name">A label for the reader; it is not kept.</param>
    public Feature(string name)
    {
    }

    private IEnumerable<IReactiveSystem> Reactive => _execute.OfType<IReactiveSystem>();

    public virtual Feature Add(ISystem system)
    {
        if (system is IInitializeSystem initialize)
            _initialize.Add(initialize);
        if (system is IExecuteSystem execute)
            _execute.Add(execute);
        if (system is ICleanupSystem cleanup)
            _cleanup.Add(cleanup);
        if (system is ITearDownSystem tearDown)
            _tearDown.Add(tearDown);
        return this;
    }

    public void Initialize() => _initialize.ForEach(static system => system.Initialize());

    public void Execute()
    {
        foreach (var system in _execute)
            system.Execute();
    }

    public void Cleanup()
    {
        foreach (var system in _cleanup)
            system.Cleanup();
    }

    public void TearDown() => _tearDown.ForEach(static system => system.TearDown());

    public void Activate()
    {
        foreach (var system in Reactive)
            system.Activate();
    }

    public void Deactivate()
    {
        foreach (var system in Reactive)
            system.Deactivate();
    }

    public void Clear()
    {
        foreach (var system in Reactive)
            system.Clear();
    }
}
