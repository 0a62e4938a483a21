namespace Veltrop.Engine;

/// <summary>The application, its screen and the device that it runs on.</summary>
public static class App
{
    /// <summary>The name by which stores and other applications know this one.</summary>
    public static string Identifier => Runtime.Current.Identifier;

    public static string Version => Runtime.Current.Host.Version;

    public static DeviceFacts Device => Runtime.Current.Host.Device;

    /// <summary>The size of the picture in pixels.</summary>
    public static Vector2Int ScreenSize => Runtime.Current.ScreenSize;

    public static Preferences Preferences => Runtime.Current.Preferences;

    public static void Vibrate() => Runtime.Current.Host.Vibrate?.Invoke();

    /// <summary>Asks the host to end the application after this frame.</summary>
    public static void Quit() => Runtime.Current.IsQuitRequested = true;
}
