namespace Veltrop.Ui;

/// <summary>Sets its object to <see cref="enable"/> on the listed platforms, and to the opposite elsewhere.</summary>
public sealed class PlatformEnable : Component
{
    public PlatformKind[] platforms = [];
    public bool enable;

    protected override void Wake() => Owner.SetActive(platforms.Contains(App.Device.Platform) == enable);
}
