namespace Veltrop.Platform;

/// <summary>One notification, due <paramref name="DelayMilliseconds"/> after it is scheduled.</summary>
public sealed record Notice(int Id, string Title, string Body, long DelayMilliseconds)
{
    public string LargeIcon { get; init; } = "";

    public string SmallIcon { get; init; } = "";

    /// <summary>Sound, light and vibration as the user has set them.</summary>
    public bool UsesDefaultAlerts { get; init; }

    public bool AlertsOnce { get; init; }

    public bool ClosesOnTap { get; init; }
}
