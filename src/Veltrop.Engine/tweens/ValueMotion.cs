namespace Veltrop.Engine;

/// <summary>A tween of one value. Unless it is told a start, it reads one when it first moves, and keeps it.</summary>
public sealed class ValueMotion<T> : Motion where T : struct
{
    private readonly Func<T> _read;
    private readonly Action<T> _write;
    private readonly Func<T, T, float, T> _blend;
    private T? _start;
    private T _end;

    internal ValueMotion(
        Component? target, Func<T> read, Action<T> write, Func<T, T, float, T> blend, T end, float duration)
        : base(target, duration) => (_read, _write, _blend, _end) = (read, write, blend, end);

    /// <summary>Turns the tween round: it jumps to its end value now, and runs to the value that it found.</summary>
    public ValueMotion<T> Inbound()
    {
        (_start, _end) = (_end, _read());
        ShowStart();
        return this;
    }

    /// <summary>Aims the tween from the present value to a new end. <see cref="Motion.Restart()"/> plays it.</summary>
    public ValueMotion<T> Retarget(T end, float? duration = null) => Between(_read(), end, duration);

    /// <summary>Gives the tween a new start and end. <see cref="Motion.Restart()"/> plays it.</summary>
    public ValueMotion<T> Between(T start, T end, float? duration = null)
    {
        (_start, _end, Duration) = (start, end, duration ?? Duration);
        return this;
    }

    private protected override void Show(int loop, float ratio, bool notifies)
    {
        var start = _start ??= _read();
        var progress = Progress(loop, ratio);
        _write(progress == 1f ? _end : _blend(start, _end, progress));
    }

    private protected override void ShowStart()
    {
        if (_start is { } start)
            _write(start);
    }
}
