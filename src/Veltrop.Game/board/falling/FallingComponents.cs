namespace Veltrop.Board;

/// <summary>The tile or ray of light is falling.</summary>
public sealed class FallingComponent : IComponent;

/// <summary>The index (x + z) of the last collapsed row.</summary>
[Unique]
public sealed class LastFallingRowComponent : IComponent
{
    public int number;
}

[Unique]
public sealed class TimeSinceLastFallenRowComponent : IComponent
{
    public float value;
}

/// <summary>A collapsing tile next to the player, which falls later and slower.</summary>
public sealed class EpicSafeComponent : IComponent;

public sealed class EpicLooseComponent : IComponent;

/// <summary>Marks the fall and shrink tweens of a tile.</summary>
public sealed class FallingTileTweenComponent : IComponent;
