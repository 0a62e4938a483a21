/*
 * Drives an iterator step by step: the scheduler calls ResumeIfDue in two passes a frame, and
 * Resume advances the iterator and stores the wait it yields. Running out of steps, throwing and
 * being stopped from outside all end in Stop. The iterator is disposed only when no step is in
 * progress.
 */
namespace Veltrop.Engine;

/// <summary>Work spread over frames, started by <see cref="Behaviour.StartSteps"/>.</summary>
public sealed class StepSequence
{
    private readonly Behaviour _owner;
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private long _yieldedInFrame;
    private double _dueAt;
    private bool _isInStep;

    internal StepSequence(Behaviour owner, IEnumerator<Wait> steps) => (_owner, _steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    private double Now => _wait.Kind == Wait.Kinds.RealTime ? Runtime.Current.Clock.Real : Runtime.Current.Clock.Scaled;

    /// <summary>Ends the sequence, and disposes what it holds in a <c>using</c>.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        _owner.Forget(this);
        Runtime.Current.Scheduler.Remove(this);
        // A running iterator cannot be disposed, so a Stop from within a step leaves that to the
        // finally in Resume.
        if (!_isInStep)
            _steps.Dispose();
    }

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        // A wait without duration is due at once, so the frame check holds it back: yielded in
        // frame 7, it resumes in frame 8.
        var isDue = _wait.Kind == Wait.Kinds.EndOfFrame
            ? atEndOfFrame
            : !atEndOfFrame && Time.Frame > _yieldedInFrame && Now >= _dueAt;
        if (isDue)
            Resume();
    }

    internal void Resume()
    {
        _isInStep = true;
        try
        {
            // The old wait stays in place, so the condition is asked again next frame.
            if (_wait.Condition?.Invoke() == false)
                return;

            if (_steps.MoveNext())
            {
                _wait = _steps.Current;
                _yieldedInFrame = Time.Frame;
                // Now picks its clock by the new wait's kind, so _wait must be set first.
                _dueAt = Now + _wait.Duration;
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
        finally
        {
            _isInStep = false;
            if (!IsRunning)
                _steps.Dispose();
        }

        Stop();
    }
}
