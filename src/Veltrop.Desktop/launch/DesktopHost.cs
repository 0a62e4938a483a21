using System.Runtime.InteropServices;
using Veltrop.Content;
using Veltrop.Platform;

namespace Veltrop.Desktop;

/// <summary>Stands in for the phone: gives the game a window, an engine and the local services.</summary>
public static class DesktopHost
{
    /// <summary>Runs the game until it ends, and returns the exit code.</summary>
    internal static int Run(LaunchOptions options) => Run(options, MessageWindow.Show);

    /// <inheritdoc cref="Run(LaunchOptions)"/>
    /// <param name="options">What the command line asks for.</param>
    /// <param name="show">
    /// Shows the player, after stderr, why the data folder cannot be used; it returns when the player has read it.
    /// </param>
    public static int Run(LaunchOptions options, Action<string> show)
    {
        try
        {
            // Before the window opens, so that the game's window does not appear only to vanish.
            new DataFolder(options.Platform.DataFolder).Dispose();
            return Play(options);
        }
        catch (DisplayException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
        catch (IOException exception)
        {
            Console.Error.WriteLine(exception.Message);
            show(exception.Message);
            return 1;
        }
    }

    /// <summary>This machine, as the game is told of it.</summary>
    public static DeviceFacts DeviceOf(GameWindow window) => new()
    {
        Model = $"Desktop ({RuntimeInformation.ProcessArchitecture})",
        GraphicsName = window.GraphicsName,
        MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        ProcessorCount = Environment.ProcessorCount,
        DotsPerInch = window.DotsPerInch,
        Language = UserLanguage.Read(),
    };

    private static int Play(LaunchOptions options)
    {
        Precompiler.Start();
        using var window = new GameWindow(options.WindowSize);
        using var runtime = new Runtime(SettingsFor(window, options.Platform.Console));
        using var game = new VeltropGame(runtime, options.Platform);
        game.Platform.Opener.Browser = SystemBrowser.Show;

        using var speaker = new Speaker(runtime.Sound);
        if (speaker.IsHeard)
            runtime.Workers.Start(SoundBank.Prepare);

        using var painter = new FramePainter();
        new FrameLoop(runtime, painter, speaker).Run();
        return 0;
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
        Device = DeviceOf(window),
    };
}
