/*
 * Holds the per-frame work of behaviours and runs it in passes that Runtime.Step calls in a fixed
 * order: starts, updates, steps, delayed calls, late updates, end-of-frame steps, destruction. A
 * behaviour waits in the start queue until its first start, which moves it to the rosters its type
 * has callbacks for. DestroyLater only queues an object, and the last pass destroys it.
 */
namespace Veltrop.Engine;

/// <summary>Holds the behaviours that have work in a frame, so that all others cost nothing.</summary>
internal sealed class Scheduler
{
    private readonly Queue<Behaviour> _starting = new();
    private readonly Roster<Behaviour> _updating = new();
    private readonly Roster<Behaviour> _lateUpdating = new();
    private readonly Roster<StepSequence> _steps = new();
    private readonly List<DelayedCall> _calls = [];
    private readonly Queue<SceneObject> _doomed = new();

    public void Enlist(Behaviour behaviour)
    {
        if (behaviour.HasStarted)
            EnlistStarted(behaviour);
        else
            _starting.Enqueue(behaviour);
    }

    /// <summary>
    /// Leaves the start queue alone, since RunStarts skips a behaviour that is not active and
    /// enabled when its turn comes.
    /// </summary>
    public void Dismiss(Behaviour behaviour)
    {
        _updating.Remove(behaviour);
        _lateUpdating.Remove(behaviour);
    }

    public void Start(Behaviour behaviour)
    {
        // Set before Start runs, so that a Start that throws is not tried again. Enlisting first
        // lets a Dismiss made within Start take effect.
        behaviour.HasStarted = true;
        EnlistStarted(behaviour);
        Log.Guard(behaviour, static b => b.Start());
    }

    public void Add(StepSequence steps) => _steps.Add(steps);

    public void Remove(StepSequence steps) => _steps.Remove(steps);

    public void CallAfter(Behaviour owner, float seconds, Action callback) =>
        _calls.Add(new(owner, callback, Runtime.Current.Clock.Scaled + seconds));

    public void CancelCalls(Behaviour owner)
    {
        // Blanks entries instead of removing them, because a callback may cancel while
        // RunDelayedCalls walks the list by index.
        for (var i = 0; i < _calls.Count; i++)
        {
            if (_calls[i].Owner == owner)
                _calls[i] = default;
        }
    }

    public void DestroyLater(SceneObject doomed) => _doomed.Enqueue(doomed);

    public void RunStarts()
    {
        // Also takes what a Start enlists meanwhile. A behaviour queued twice starts once, as its
        // first turn sets HasStarted.
        while (_starting.TryDequeue(out var behaviour))
        {
            if (behaviour is { HasStarted: false, IsActiveAndEnabled: true })
                Start(behaviour);
        }
    }

    public void RunUpdates()
    {
        foreach (var behaviour in _updating)
            Log.Guard(behaviour, static b => b.Update());
    }

    public void RunLateUpdates()
    {
        foreach (var behaviour in _lateUpdating)
            Log.Guard(behaviour, static b => b.LateUpdate());
    }

    public void RunSteps() => Resume(atEndOfFrame: false);

    public void RunEndOfFrameSteps() => Resume(atEndOfFrame: true);

    public void RunDelayedCalls()
    {
        var now = Runtime.Current.Clock.Scaled;
        // The count is taken first, so a call added by a callback waits for a later frame, even
        // with a delay of 0.
        for (int i = 0, count = _calls.Count; i < count; i++)
        {
            if (_calls[i] is not { Owner: { } owner } call || call.DueAt > now)
                continue;

            // Blanked before the callback runs, so that the entry is spent even if it throws, and
            // RemoveAll then drops it.
            _calls[i] = default;
            if (!owner.IsDestroyed)
                Log.Guard(call.Callback);
        }

        _calls.RemoveAll(static call => call.Owner is null or { IsDestroyed: true });
    }

    public void RunDestruction()
    {
        while (_doomed.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }

    private void EnlistStarted(Behaviour behaviour)
    {
        var callbacks = FrameCallbacks.Of(behaviour.GetType());
        if (callbacks.HasUpdate)
            _updating.Add(behaviour);
        if (callbacks.HasLateUpdate)
            _lateUpdating.Add(behaviour);
    }

    private void Resume(bool atEndOfFrame)
    {
        foreach (var steps in _steps)
            steps.ResumeIfDue(atEndOfFrame);
    }

    private readonly record struct DelayedCall(Behaviour? Owner, Action Callback, double DueAt);
}
