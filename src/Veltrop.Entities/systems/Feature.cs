namespace Veltrop.Entities;

/// <summary>Systems that run in the order they were added; a nested feature runs its own in place.</summary>
public class Feature : IInitializeSystem, IReactiveSystem, ICleanupSystem, ITearDownSystem
{
    private readonly List<ISystem> _systems = [];
    private readonly List<IInitializeSystem> _initialize = [];
    private readonly List<IExecuteSystem> _execute = [];
    private readonly List<ICleanupSystem> _cleanup = [];
    private readonly List<ITearDownSystem> _tearDown = [];

    public Feature()
    {
    }

    /// <param name="name">A label for the reader of <see cref="Describe"/>.</param>
    public Feature(string name) => Name = name;

    public string? Name { get; }

    private IEnumerable<IReactiveSystem> Reactive => _execute.OfType<IReactiveSystem>();

    public virtual Feature Add(ISystem system)
    {
        _systems.Add(system);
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

    /// <summary>
    /// Writes the tree, a line for each system in the order of its phases, indented two spaces for each level. A
    /// feature's line is its class and the name that it was given, if any; a system added twice is listed twice.
    /// </summary>
    public void Describe(TextWriter writer) => Describe(writer, indent: "");

    private void Describe(TextWriter writer, string indent)
    {
        writer.WriteLine(Name is null ? $"{indent}{ClassOf(this)}" : $"{indent}{ClassOf(this)} \"{Name}\"");
        foreach (var system in _systems)
        {
            if (system is Feature feature)
                feature.Describe(writer, indent + "  ");
            else
                writer.WriteLine($"{indent}  {ClassOf(system)}");
        }
    }

    private static string ClassOf(ISystem system) => NameOf(system.GetType());

    private static string NameOf(Type type) => type.IsGenericType
        ? $"{type.Name.Split('`')[0]}<{string.Join(", ", type.GetGenericArguments().Select(NameOf))}>"
        : type.Name;
}
