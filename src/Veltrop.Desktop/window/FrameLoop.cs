using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Veltrop.Desktop;

/// <summary>Runs an engine in the open window, at the frame rate that the game asks for.</summary>
internal sealed class FrameLoop(Runtime runtime, FramePainter painter, Speaker speaker)
{
    private const int MinimizedPollMilliseconds = 50;
    private const int FramesBetweenMonitorChecks = 120;

    private readonly WindowInput _input = new(runtime);
    private readonly FramePacer _pacer = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _lastFrameAt;
    private int _refreshRate;
    private volatile bool _isSignalled;

    private double Now => _clock.Elapsed.TotalSeconds;
    private bool IsEnding => _isSignalled || _input.IsCloseRequested || runtime.IsQuitRequested;

    /// <summary>Returns when the window is closed, the game quits or the process is told to end.</summary>
    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, End);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, End);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, End);

        // A software renderer has no time to spare for waiting.
        if (!painter.IsSoftware)
            GameWindow.WaitForRefreshes();

        while (!IsEnding)
        {
            // Polling while waiting catches a click that is shorter than a frame.
            for (_input.Poll(); Now < _pacer.NextFrameAt; _input.Poll())
                Nap.For(1);

            var now = Now;
            runtime.Step((float)(now - _lastFrameAt));
            _lastFrameAt = now;
            if (_input.IsMinimized)
                RestUntilRestored();
            else
                Show();
        }

        runtime.ReportQuit();
    }

    private void Show()
    {
        painter.Draw();
        var drawnAt = Now;
        GameWindow.Present();

        var rate = App.Preferences.TargetFrameRate;
        if (_refreshRate > 0)
            _pacer.Plan(_lastFrameAt, rate, _refreshRate, heldFor: Now - drawnAt);
        else
            _pacer.Plan(_lastFrameAt, rate);

        // The window may be moved to another monitor, but asking is too slow for every frame.
        if (!painter.IsSoftware && Time.Frame % FramesBetweenMonitorChecks == 1)
            _refreshRate = GameWindow.RefreshRate;
    }

    // The frame before has told the game of the pause. It now stands still and silent, so no countdown runs out.
    private void RestUntilRestored()
    {
        speaker.Pause();
        for (; _input.IsMinimized && !IsEnding; _input.Poll())
            Nap.For(MinimizedPollMilliseconds);
        speaker.Resume();
    }

    private void End(PosixSignalContext signal) => signal.Cancel = _isSignalled = true;
}
