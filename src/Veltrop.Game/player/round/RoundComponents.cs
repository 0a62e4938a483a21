namespace Veltrop.Round;

/// <summary>Tiles hopped in this round, and the latest gain.</summary>
public sealed class DistanceComponent : IComponent
{
    public float value;
    public float delta;
}

/// <summary>Seconds of gameplay in this round.</summary>
public sealed class TimeComponent : IComponent
{
    public float value;
}

/// <summary>The end of a round, on an entity of its own.</summary>
public sealed class RoundResultComponent : IComponent
{
    public bool isWon;
}

/// <summary>Rounds ended in the player's lifetime.</summary>
[Unique]
public sealed class RoundsFinishedComponent : IComponent
{
    public int value;
}

[Unique]
public sealed class RoundPausedComponent : IComponent;

/// <summary>The next round keeps the score.</summary>
[Unique, FlagPrefix("flag")]
public sealed class PreserveScoreComponent : IComponent;

public sealed class DistanceListenerComponent : IComponent
{
    public IDistanceListener instance = null!;
}

public sealed class RoundResultListenerComponent : IComponent
{
    public IRoundResultListener instance = null!;
}
