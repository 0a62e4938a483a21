using System.Runtime.InteropServices;

namespace Veltrop.Engine;

/// <summary>
/// Runs the engine without a window, by a manual clock. Logged errors are kept, and one that nobody took
/// makes <see cref="Dispose"/> throw, unless a failure is already on its way out: the errors that it left behind stay
/// to be taken, and must not hide it.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameLength = 1f / 60f;

    private readonly List<string> _errors = [];
    private readonly Lock _logLock = new();

    /// <param name="device">What the game is told of the machine.</param>
    /// <param name="start">Where the clock starts.</param>
    /// <param name="zone">That of the clock's local time; without one, UTC.</param>
    public HeadlessHost(DeviceFacts? device = null, DateTimeOffset? start = null, TimeZoneInfo? zone = null)
    {
        Clock = new(start ?? new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero), zone);
        Runtime = new(new() { Clock = Clock, Workers = Workers, Log = Keep, Device = device ?? new() });
    }

    /// <summary>Told every message of the info level.</summary>
    public event Action<string>? InfoLogged;

    public Runtime Runtime { get; }
    public ManualClock Clock { get; }
    internal ManualWorkers Workers { get; } = new();
    public InputQueue Input => Runtime.Input;

    /// <summary>While set, background work stays unfinished from frame to frame, as on a slow disk.</summary>
    public bool HoldsWork { get; set; }

    public void Step(float seconds = FrameLength)
    {
        if (!HoldsWork)
            Workers.FinishAll();
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Runtime.Step(seconds);
    }

    /// <summary>Finishes the background work started so far, as each step does first unless work is held.</summary>
    public void FinishWork() => Workers.FinishAll();

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
            Step();
    }

    public void Run(float seconds) => RunFrames((int)MathF.Ceiling(seconds / FrameLength));

    /// <summary>Presses and releases a key; the next frame takes it.</summary>
    public void QueueTap(Key key)
    {
        Input.KeyDown(key);
        Input.KeyUp(key);
    }

    /// <summary>Presses and releases a key, and runs the frame that takes it.</summary>
    public void Tap(Key key)
    {
        QueueTap(key);
        Step();
    }

    /// <summary>Clicks at a pixel, with y up, and runs the frame that takes it.</summary>
    public void Click(Vector2 position)
    {
        Input.PointerDown(position);
        Input.PointerUp(position);
        Step();
    }

    /// <summary>Builds a scene, loads it beside the others and runs its first frame.</summary>
    public Scene Load(Action<Scene> build)
    {
        var name = $"Scene {Runtime.Scenes.Loaded.Count}";
        Scenes.Define(name, build);
        Scenes.LoadAdditive(name);
        Step();
        return Runtime.Scenes.Find(name)!;
    }

    /// <summary>Returns the errors logged since the last call.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        lock (_logLock)
        {
            string[] taken = [.. _errors];
            _errors.Clear();
            return taken;
        }
    }

    public void Dispose()
    {
        Workers.FinishAll();
        Runtime.Dispose();
        if (!IsUnwinding && TakeErrors() is [var first, ..] errors)
            throw new InvalidOperationException($"{errors.Count} unexpected error(s) were logged. The first: {first}");
    }

    /// <summary>Whether this thread is leaving a block for an exception, as at the end of a failed test.</summary>
    private static bool IsUnwinding => Marshal.GetExceptionPointers() != 0;

    private void Keep(LogLevel level, string message)
    {
        lock (_logLock)
        {
            if (level == LogLevel.Error)
                _errors.Add(message);
            else
                InfoLogged?.Invoke(message);
        }
    }
}
