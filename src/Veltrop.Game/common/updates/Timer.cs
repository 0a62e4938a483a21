namespace Veltrop.Common;

/// <summary>Runs callbacks after a delay, for callers that have no scene object to wait on.</summary>
public sealed class Timer : Manager<Timer>
{
    /// <param name="delay">Seconds of game time, or of real time if <paramref name="timeScaleIndependent"/>.</param>
    public static Task InvokeDelayed(float delay, Action? callback, bool timeScaleIndependent) => new(
        Instance ?? throw new InvalidOperationException("No loaded scene holds a timer."),
        timeScaleIndependent ? Wait.RealSeconds(delay) : Wait.Seconds(delay),
        callback);

    public static void Stop(StepSequence steps)
    {
        if (HasInstance)
            steps.Stop();
    }

    /// <summary>A callback that is waiting for its time.</summary>
    public sealed class Task
    {
        internal Task(Timer timer, Wait delay, Action? callback) => Steps = timer.StartSteps(Run(delay, callback));

        public StepSequence Steps { get; }

        public bool isDone { get; private set; }

        /// <summary>Keeps the callback from running; false when it already has.</summary>
        public bool Abort()
        {
            if (isDone)
                return false;

            Stop(Steps);
            return true;
        }

        private IEnumerator<Wait> Run(Wait delay, Action? callback)
        {
            yield return delay;
            callback?.Invoke();
            isDone = true;
        }
    }
}
