namespace Veltrop.Engine;

/// <summary>Gives each piece of work a thread of its own.</summary>
public sealed class ThreadWorkers : IWorkers
{
    public IWork Start(Action work) =>
        new Work(Task.Factory.StartNew(() => Log.Guard(work), TaskCreationOptions.LongRunning));

    private sealed class Work(Task task) : IWork
    {
        public bool IsDone => task.IsCompleted;

        public void Finish() => task.Wait();
    }
}
