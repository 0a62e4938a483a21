namespace Veltrop.Entities;

/// <summary>A rule of the game. It takes part in the phases whose interfaces it implements.</summary>
public interface ISystem;

public interface IInitializeSystem : ISystem
{
    void Initialize();
}

public interface IExecuteSystem : ISystem
{
    /// <summary>Runs once in every pass.</summary>
    void Execute();
}

public interface ICleanupSystem : ISystem
{
    /// <summary>Runs after every system of the tree has executed.</summary>
    void Cleanup();
}

public interface ITearDownSystem : ISystem
{
    void TearDown();
}

/// <summary>A system, or a tree of them, that collects changes between its runs.</summary>
public interface IReactiveSystem : IExecuteSystem
{
    void Activate();

    void Deactivate();

    /// <summary>Drops what was collected.</summary>
    void Clear();
}
