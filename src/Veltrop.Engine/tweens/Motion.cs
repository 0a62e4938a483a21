namespace Veltrop.Engine;

/// <summary>What a motion does when it starts its next loop.</summary>
public enum LoopKind
{
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,

    /// <summary>Every loop goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A change over time: a single tween or a <see cref="Timeline"/>. It plays from the moment it is made, costs nothing
/// while it stands still, and can be restarted for as long as it is held.
/// </summary>
public abstract class Motion
{
    public const int Forever = -1;

    private float _time;
    private float _waited;
    private bool _isBackwards;

    private protected Motion(Component? target, float duration)
    {
        Target = target;
        Duration = duration;
        Play();
    }

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration { get; set; }

    /// <summary>Seconds of waiting before the first loop.</summary>
    public float Delay { get; set; }

    /// <summary>A factor on the passing of time.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Whether the motion goes on while game time stands still.</summary>
    public bool IsUnscaled { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Raised when playing forwards reaches the end of the last loop.</summary>
    internal event Action? Completed;

    internal bool IsComplete { get; private set; }

    /// <summary>The motion ends quietly when this component is destroyed.</summary>
    internal Component? Target { get; private protected set; }

    /// <summary>Has no effect on a timeline, whose motions keep their own.</summary>
    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal int Loops { get; set; } = 1;

    internal LoopKind LoopKind { get; set; }

    internal float TotalDuration => Loops == Forever ? float.PositiveInfinity : Duration * Loops;

    private bool IsOrphaned => Target is { IsDestroyed: true };

    /// <summary>Plays forwards from where the motion stands; a completed one stays at its end.</summary>
    public void Play()
    {
        _isBackwards = false;
        SetPlaying(!IsComplete);
    }

    /// <summary>Plays from where the motion stands back to its start.</summary>
    public void PlayBackwards()
    {
        _isBackwards = true;
        SetPlaying(_time > 0f || IsComplete);
    }

    public void Pause() => SetPlaying(false);

    /// <summary>Stops and puts back the start value.</summary>
    public void Rewind()
    {
        Pause();
        (_time, _waited, IsComplete) = (0f, 0f, false);
        if (!IsOrphaned)
            ShowStart();
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    public void Restart(float delay)
    {
        Delay = delay;
        Restart();
    }

    /// <summary>Jumps a playing motion to its end, without callbacks. An endless one plays on.</summary>
    public void Complete()
    {
        if (IsPlaying && Loops != Forever)
            Seek(TotalDuration, notifies: false);
    }

    internal void Advance()
    {
        var step = (IsUnscaled ? Time.UnscaledDelta : Time.Delta) * Speed;
        if (IsOrphaned)
            Pause();
        else if (step > 0f && _isBackwards)
            StepBack(step);
        else if (step > 0f)
            StepOn(step);
    }

    internal void Seek(float time, bool notifies)
    {
        if (IsOrphaned)
            return;

        var wasComplete = IsComplete;
        var hasEnded = IsComplete = time >= TotalDuration;
        if (hasEnded && wasComplete)
            return;

        // Callbacks may restart the motion, so its own state is settled before any of them runs.
        _time = MathF.Min(time, TotalDuration);
        if (hasEnded)
            Pause();

        var loops = hasEnded || Duration <= 0f ? Math.Max(Loops, 1) : _time / Duration;
        var loop = hasEnded ? Loops - 1 : (int)loops;
        var ratio = loops - loop;
        Show(loop, LoopKind == LoopKind.Yoyo && loop % 2 == 1 ? 1f - ratio : ratio, notifies);
        if (hasEnded && notifies)
            Completed?.Invoke();
    }

    private protected abstract void Show(int loop, float ratio, bool notifies);

    private protected abstract void ShowStart();

    /// <summary>The eased progress, which grows by 1 with every incremental loop.</summary>
    private protected float Progress(int loop, float ratio) =>
        Ease.Evaluate(ratio) + (LoopKind == LoopKind.Incremental ? loop : 0);

    private void StepOn(float step)
    {
        var wait = Math.Clamp(Delay - _waited, 0f, step);
        _waited += wait;
        if (step > wait)
            Seek(_time + step - wait, notifies: true);
    }

    private void StepBack(float step)
    {
        if (_time > step)
            Seek(_time - step, notifies: false);
        else
            Rewind();
    }

    private void SetPlaying(bool isPlaying)
    {
        if (isPlaying == IsPlaying)
            return;

        IsPlaying = isPlaying;
        if (isPlaying)
            Runtime.Current.Motions.Add(this);
        else
            Runtime.Current.Motions.Remove(this);
    }
}
