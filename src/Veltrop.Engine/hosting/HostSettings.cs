namespace Veltrop.Engine;

/// <summary>All that the engine takes from the world outside.</summary>
public sealed record HostSettings
{
    public required TimeProvider Clock { get; init; }
    public required IWorkers Workers { get; init; }

    /// <summary>Receives every message, from any thread.</summary>
    public required Action<LogLevel, string> Log { get; init; }

    /// <summary>Buzzes the device; a host that cannot leaves it out.</summary>
    public Action? Vibrate { get; init; }

    public DeviceFacts Device { get; init; } = new();
    public Vector2Int ScreenSize { get; init; } = new(540, 960);

    public string Version { get; } = typeof(HostSettings).Assembly.GetName().Version!.ToString(3);
}
