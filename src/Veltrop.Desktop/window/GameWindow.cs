using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Veltrop.Desktop;

/// <summary>The native window and its graphics context. A process has one at a time.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string NoGraphics = "Veltrop needs OpenGL 3.3, which this display does not offer.";
    private const float PlainDotsPerInch = 96f;

    /// <summary>Leaves room for the title bar and the desktop's own bars.</summary>
    private const float ShareOfMonitor = 0.9f;

    private static readonly Vector2Int PreferredSize = new(540, 960);

    /// <summary>The numbered ones say: no OpenGL, too old a version, and no usable pixel format.</summary>
    private static readonly string[] FatalWarnings =
        ["GLFW: Failed to initialize", "GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

    /// <param name="size">Without one it is a portrait window that fits the monitor.</param>
    /// <param name="isHidden">For drawing pictures that are only captured.</param>
    /// <exception cref="DisplayException">There is no display, or a system library is missing.</exception>
    public GameWindow(Vector2Int? size = null, bool isHidden = false)
    {
        try
        {
            // The library crashes without a display.
            if (OperatingSystem.IsLinux() && !X11.CanConnect())
                throw new DisplayException("Veltrop needs a display, and none could be opened (is DISPLAY set?).");

            Open(size ?? PreferredSize);
        }
        catch (DllNotFoundException)
        {
            throw new DisplayException("Veltrop needs the system's X11 and OpenGL libraries, and one is missing.");
        }

        if (size is null)
            FitMonitor();
        if (!OperatingSystem.IsMacOS())
            Pictures.AsImage(WindowIcon.Paint(), Raylib.SetWindowIcon);
        if (!isHidden)
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        GraphicsName = Gl.DeviceName;
        DotsPerInch = PlainDotsPerInch * Raylib.GetWindowScaleDPI().Y;
    }

    internal string GraphicsName { get; }

    internal float DotsPerInch { get; }

    /// <summary>
    /// The size of its picture in pixels, which on a dense screen may be more than that of the window.
    /// </summary>
    internal static Vector2Int PixelSize =>
        new(Math.Max(Raylib.GetRenderWidth(), 1), Math.Max(Raylib.GetRenderHeight(), 1));

    /// <summary>That of the monitor which the window is on, in whole hertz; 0 if it is not known.</summary>
    internal static int RefreshRate => Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());

    /// <summary>Shows what has been drawn for the window.</summary>
    public static void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>From now on a picture is shown only when the monitor refreshes, so that it never tears.</summary>
    internal static void WaitForRefreshes() => Raylib.SetWindowState(ConfigFlags.VSyncHint);

    private static void Open(Vector2Int size)
    {
        // Only macOS measures windows in points; elsewhere the window itself is made larger on a dense screen.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow | density);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        Raylib.InitWindow(size.X, size.Y, "Veltrop");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(180, 180);
    }

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var density = OperatingSystem.IsMacOS() ? 1f : Math.Max(Raylib.GetWindowScaleDPI().Y, 1f);
        var scale = Math.Min(density, ShareOfMonitor * room.Y / PreferredSize.Y);
        if (scale <= 0f)
            return;

        var size = new Vector2(PreferredSize.X, PreferredSize.Y) * scale;
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2f;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    // Having failed to make a context, the library goes on and crashes. Its warning is the last chance to leave.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (!Array.Exists(FatalWarnings, warning.StartsWith))
            return;

        Console.Error.WriteLine(NoGraphics);
        Environment.Exit(1);
    }
}
