namespace Veltrop.Engine;

/// <summary>
/// A tween that works from the value it found when it first moved, such as a shake or a relative move.
/// </summary>
internal sealed class OffsetMotion<T>(Component target, Func<T> read, Action<T, float> show, float duration)
    : Motion(target, duration) where T : struct
{
    private T? _origin;

    private protected override void Show(int loop, float ratio, bool notifies) =>
        show(_origin ??= read(), Progress(loop, ratio));

    private protected override void ShowStart()
    {
        if (_origin is { } origin)
            show(origin, 0f);
    }
}
