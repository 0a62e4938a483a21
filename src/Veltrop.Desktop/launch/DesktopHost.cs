using System.Runtime.InteropServices;
using Veltrop.Platform;

namespace Veltrop.Desktop;

/// <summary>Stands in for the phone: gives a game a window, an engine and the local services.</summary>
public static class DesktopHost
{
    /// <summary>Runs a game until it ends, and returns the exit code.</summary>
    /// <param name="options">From the command line.</param>
    /// <param name="start">Loads the game's first scene.</param>
    public static int Run(LaunchOptions options, Action start)
    {
        try
        {
            using var window = new GameWindow(options.WindowSize);
            using var runtime = new Runtime(SettingsFor(window, options.Platform.Console));
            using var platform = new LocalPlatform(runtime, options.Platform);
            start();
            FrameLoop.Run(runtime);
            return 0;
        }
        catch (Exception exception) when (exception is DisplayException or IOException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static HostSettings SettingsFor(GameWindow window, bool logsInfo) => new()
    {
        Clock = TimeProvider.System,
        Workers = new ThreadWorkers(),
        ScreenSize = GameWindow.PixelSize,
        Log = (level, message) =>
        {
            if (level == LogLevel.Error)
                Console.Error.WriteLine(message);
            else if (logsInfo)
                Console.WriteLine(message);
        },
        Device = new()
        {
            Model = $"Desktop ({RuntimeInformation.ProcessArchitecture})",
            OperatingSystem = RuntimeInformation.OSDescription,
            GraphicsName = window.GraphicsName,
            MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
            ProcessorCount = Environment.ProcessorCount,
            DotsPerInch = window.DotsPerInch,
            Language = UserLanguage.Read(),
        },
    };
}
