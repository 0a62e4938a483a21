namespace Veltrop.Engine;

/// <summary>
/// A sequence of motions and calls, each at its own time. It takes over the motions that it is given, and makes its
/// calls only while it plays forwards.
/// </summary>
/// <param name="owner">The timeline ends with this component; without one, with the target of its first motion.</param>
public sealed class Timeline(Component? owner = null) : Motion(owner, 0f)
{
    private readonly List<Cue> _cues = [];
    private int _reached;
    private int _loop;
    private int _rewinds;

    /// <summary>Starts a motion at a time, counted in seconds from the start of the timeline.</summary>
    public Timeline At(float time, Motion motion)
    {
        if (motion.Loops == Forever)
            throw new ArgumentException("A timeline cannot hold an endless motion; loop the timeline.", nameof(motion));

        motion.Pause();
        Target ??= motion.Target;
        return Add(new(time + motion.Delay, motion, null), motion.TotalDuration);
    }

    public Timeline At(float time, Action call) => Add(new(time, null, call), 0f);

    /// <summary>Starts a motion when all that was added so far has ended.</summary>
    public Timeline Then(Motion motion) => At(Duration, motion);

    public Timeline Then(Action call) => At(Duration, call);

    public Timeline ThenWait(float seconds)
    {
        Duration += seconds;
        return this;
    }

    private protected override void Show(int loop, float ratio, bool notifies)
    {
        if (loop > _loop)
        {
            var hasRunBackwards = LoopKind == LoopKind.Yoyo && _loop % 2 == 1;
            if (!hasRunBackwards && !GoTo(Duration, notifies))
                return;
            if (LoopKind != LoopKind.Yoyo || hasRunBackwards)
                UndoAfter(float.NegativeInfinity);
        }

        _loop = loop;
        GoTo(ratio * Duration, notifies);
    }

    private protected override void ShowStart()
    {
        _rewinds++;
        _loop = 0;
        UndoAfter(float.NegativeInfinity);
    }

    private Timeline Add(Cue cue, float length)
    {
        _cues.Insert(_cues.FindLastIndex(other => other.Time <= cue.Time) + 1, cue);
        Duration = MathF.Max(Duration, cue.Time + length);
        return this;
    }

    /// <summary>Returns false when a callback rewound the timeline on the way.</summary>
    private bool GoTo(float time, bool notifies)
    {
        UndoAfter(time);
        var rewinds = _rewinds;
        for (var i = 0; i < _cues.Count && _cues[i].Time <= time && rewinds == _rewinds; i++)
        {
            var (start, motion, call) = _cues[i];
            var isNew = i >= _reached;
            _reached = Math.Max(_reached, i + 1);

            // Rounding must not leave the last motion a hair short of its end.
            motion?.Seek(time >= Duration ? motion.TotalDuration : time - start, notifies);
            if (isNew && notifies)
                call?.Invoke();
        }

        return rewinds == _rewinds;
    }

    // Latest first, so that of two motions of one value the earlier has the last word.
    private void UndoAfter(float time)
    {
        while (_reached > 0 && _cues[_reached - 1].Time > time)
            _cues[--_reached].Motion?.Rewind();
    }

    private readonly record struct Cue(float Time, Motion? Motion, Action? Call);
}
