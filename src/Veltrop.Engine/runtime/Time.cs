namespace Veltrop.Engine;

/// <summary>Time as the current frame sees it, in seconds.</summary>
public static class Time
{
    public static long Frame => Clock.Frame;

    /// <summary>How fast game time runs; 0 stops it. A change takes effect with the next frame.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>The length of this frame whatever the scale, capped at 0.1 s.</summary>
    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Game time since start-up.</summary>
    public static float Now => (float)Clock.Scaled;

    /// <summary>Game time since a scene was last loaded alone.</summary>
    public static float SinceSceneLoad => (float)(Clock.Scaled - Clock.SceneLoadedAt);

    /// <summary>Real time since start-up, neither scaled nor capped.</summary>
    public static float Real => (float)Clock.Real;

    /// <summary>The host's calendar, which stops at the last moment of 9999.</summary>
    public static DateTime UtcNow => HeldUtcNow.UtcDateTime;

    /// <inheritdoc cref="UtcNow"/>
    public static DateTime LocalNow =>
        TimeZoneInfo.ConvertTime(HeldUtcNow, Runtime.Current.Host.Clock.LocalTimeZone).DateTime;

    private static FrameClock Clock => Runtime.Current.Clock;

    // Past the end of 9999 the system's clock gives ticks that no date can hold: they read as the year 0, and the
    // local time of a zone west of Greenwich cannot be had from them at all.
    private static DateTimeOffset HeldUtcNow =>
        Runtime.Current.Host.Clock.GetUtcNow() is var now && now.UtcTicks <= DateTime.MaxValue.Ticks
            ? now
            : DateTimeOffset.MaxValue;
}
