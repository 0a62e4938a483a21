namespace Veltrop.Engine;

/// <summary>What a step sequence yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(Kinds kind, float duration = 0f, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    internal enum Kinds
    {
        GameTime,
        RealTime,
        EndOfFrame,
    }

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(Kinds.EndOfFrame);

    internal Kinds Kind { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    /// <summary>Game time, which stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new(Kinds.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(Kinds.RealTime, seconds);

    /// <summary>The first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(Kinds.GameTime, condition: condition);
}
