namespace Veltrop.Engine;

/// <summary>A component that takes part in the frame loop. It is called only for the callbacks it overrides.</summary>
public abstract class Behaviour : Component
{
    private List<StepSequence>? _steps;

    internal bool HasStarted { get; set; }

    private static Scheduler Scheduler => Runtime.Current.Scheduler;

    /// <summary>
    /// Runs the steps up to their first wait now, and the rest in later frames. They end when the object goes inactive.
    /// </summary>
    public StepSequence StartSteps(IEnumerator<Wait> steps)
    {
        if (!Owner.IsActive)
            throw new InvalidOperationException($"'{Owner.Name}' is inactive and cannot run steps.");

        var sequence = new StepSequence(this, steps);
        (_steps ??= []).Add(sequence);
        Scheduler.Add(sequence);
        sequence.Resume();
        return sequence;
    }

    public void StopAllSteps()
    {
        while (_steps is [.., var last])
            last.Stop();
    }

    /// <summary>Calls back after seconds of game time, even if the object went inactive meanwhile.</summary>
    public void CallAfter(float seconds, Action callback) => Scheduler.CallAfter(this, seconds, callback);

    public void CancelCalls() => Scheduler.CancelCalls(this);

    internal void Forget(StepSequence sequence) => _steps?.Remove(sequence);

    internal sealed override void OwnerWentInactive() => StopAllSteps();

    /// <summary>Runs before the first update, and again on <see cref="SceneObject.StartAgain"/>.</summary>
    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    /// <summary>Runs after tweens, animators and particles, and before the cameras.</summary>
    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnAppFocus(bool hasFocus)
    {
    }

    protected internal virtual void OnAppPause(bool isPaused)
    {
    }

    protected internal virtual void OnAppQuit()
    {
    }

    private protected sealed override void RunningChanged()
    {
        if (IsActiveAndEnabled)
            Scheduler.Enlist(this);
        else
            Scheduler.Dismiss(this);
    }
}
