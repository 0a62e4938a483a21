namespace Veltrop.Quality;

/// <summary>Lets the picture turn with a device that is large enough to be a tablet.</summary>
public sealed class ScreenOrientationChanger : Component
{
    private const float LargestPhoneInches = 6.5f;

    protected override void Wake()
    {
        if (App.Device.Platform != PlatformKind.Android)
            return;

        var inches = float.Hypot(App.ScreenSize.X, App.ScreenSize.Y) / App.Device.DotsPerInch;
        Log.Info($"Getting device inches: {inches}");
        if (inches > LargestPhoneInches)
            App.Preferences.AutoRotates = true;
    }
}
