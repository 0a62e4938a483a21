using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Veltrop.Desktop;

/// <summary>Runs an engine in the open window, at the frame rate that the game asks for.</summary>
public static class FrameLoop
{
    /// <summary>Returns when the window is closed, the game quits or the process is told to end.</summary>
    public static void Run(Runtime runtime)
    {
        using var ending = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, End);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, End);
        using var painter = new FramePainter();
        using var speaker = new Speaker(runtime.Sound);
        var input = new WindowInput(runtime);
        var clock = Stopwatch.StartNew();
        var (previous, due) = (0.0, 0.0);

        while (!ending.IsCancellationRequested && !input.IsCloseRequested && !runtime.IsQuitRequested)
        {
            // Polling while waiting catches a click that is shorter than a frame.
            for (input.Poll(); clock.Elapsed.TotalSeconds < due; input.Poll())
                Thread.Sleep(1);

            var now = clock.Elapsed.TotalSeconds;
            runtime.Step((float)(now - previous));
            if (!input.IsMinimized)
            {
                painter.Draw();
                painter.Present();
            }

            // Frames keep to a steady beat, but lost time is not made up for.
            (previous, due) = (now, Math.Max(due + 1.0 / Math.Max(App.Preferences.TargetFrameRate, 1), now));
        }

        runtime.ReportQuit();

        void End(PosixSignalContext signal)
        {
            signal.Cancel = true;
            ending.Cancel();
        }
    }
}
