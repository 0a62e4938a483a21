/*
 * Opens a page by starting the platform's own opener program with the address as an argument, and
 * logs a Win32Exception from the start instead of passing it on.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Veltrop.Platform;

/// <summary>The user's own browser, started without a shell.</summary>
public static class SystemBrowser
{
    public static void Show(Uri page)
    {
        var launch = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", page.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [page.AbsoluteUri]);
        try
        {
            // Disposing frees only the process handle; the opener keeps running.
            Process.Start(launch)?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Error($"The browser could not be started: {failure.Message}");
        }
    }
}
