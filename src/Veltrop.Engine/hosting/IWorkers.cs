namespace Veltrop.Engine;

/// <summary>Runs work off the main thread.</summary>
public interface IWorkers
{
    /// <summary>Starts the work. What it throws is logged.</summary>
    IWork Start(Action work);
}

/// <summary>Work that was started by <see cref="IWorkers"/>. Once it is done, all it wrote is visible.</summary>
public interface IWork
{
    bool IsDone { get; }

    /// <summary>Returns when the work is done.</summary>
    void Finish();
}
