using System.Runtime.InteropServices;

namespace Veltrop.Desktop;

/// <summary>What the window library does not ask of the X server, on the systems that have one.</summary>
internal static unsafe partial class X11
{
    private const string Library = "libX11.so.6";
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    private static readonly List<(bool IsDown, Vector2 Position)> Clicks = [];

    /// <summary>
    /// The connection stays open: a server resets when its last client leaves, and would then refuse the window.
    /// </summary>
    public static bool CanConnect() => XOpenDisplay(0) != 0;

    /// <summary>
    /// The presses and releases of the left button that wait for the next poll, which stay in the queue. The library
    /// keeps only the button's last state, so it would miss a click that fits inside one slow frame.
    /// </summary>
    public static ReadOnlySpan<(bool IsDown, Vector2 Position)> PeekClicks()
    {
        Clicks.Clear();
        if (OperatingSystem.IsLinux() && glXGetCurrentDisplay() is not 0 and var display && XPending(display) > 0)
        {
            ButtonEvent unused;
            _ = XCheckIfEvent(display, &unused, &Note, 0);
        }

        return CollectionsMarshal.AsSpan(Clicks);
    }

    [UnmanagedCallersOnly]
    private static int Note(nint display, ButtonEvent* queued, nint argument)
    {
        if (*queued is { Kind: ButtonPress or ButtonRelease, Button: LeftButton })
            Clicks.Add((queued->Kind == ButtonPress, new(queued->X, queued->Y)));
        return 0;
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial int XPending(nint display);

    [LibraryImport(Library)]
    private static partial int XCheckIfEvent(
        nint display, ButtonEvent* match, delegate* unmanaged<nint, ButtonEvent*, nint, int> matches, nint argument);

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    /// <summary>The fields that matter here, at their places in a 64-bit process.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ButtonEvent
    {
        [FieldOffset(0)] public int Kind;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
