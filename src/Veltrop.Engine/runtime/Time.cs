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

    public static DateTime UtcNow => Runtime.Current.Host.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Runtime.Current.Host.Clock.GetLocalNow().DateTime;

    private static FrameClock Clock => Runtime.Current.Clock;
}
