namespace Veltrop.Ui;

/// <summary>Tells whether the screen is one of the very tall ones with a notch.</summary>
public sealed class iPhoneXChecker
{
    private const float TallRatio = 0.47f;

    public bool Check() =>
        App.ScreenSize.X / (float)App.ScreenSize.Y < TallRatio
        && App.Device.Platform is PlatformKind.IPhone or PlatformKind.WindowsEditor or PlatformKind.MacEditor;
}
