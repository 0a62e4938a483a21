namespace Veltrop.Engine;

/// <summary>Holds work back until it is asked for, so that a headless run is the same every time.</summary>
internal sealed class ManualWorkers : IWorkers
{
    private readonly Queue<Work> _waiting = new();

    public IWork Start(Action work)
    {
        var started = new Work(work);
        _waiting.Enqueue(started);
        return started;
    }

    public void FinishAll()
    {
        while (_waiting.TryDequeue(out var work))
            work.Finish();
    }

    private sealed class Work(Action action) : IWork
    {
        public bool IsDone { get; private set; }

        public void Finish()
        {
            if (IsDone)
                return;

            IsDone = true;
            Log.Guard(action);
        }
    }
}
