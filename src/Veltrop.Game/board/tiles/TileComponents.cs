namespace Veltrop.Board;

/// <summary>A cell of the board: <c>y</c> counts along the world's z axis.</summary>
public sealed class TileCoordsComponent : IComponent
{
    public int x;
    public int y;
}

public sealed class TileGenerationPhaseComponent : IComponent
{
    public TileGenerationPhase value;
}

public sealed class TileTypeComponent : IComponent
{
    public Tile value = null!;
}

public sealed class WalkableComponent : IComponent;

/// <summary>Nothing may be spawned on the tile.</summary>
[FlagPrefix("flag")]
public sealed class DontSpawnComponent : IComponent;

/// <summary>The tile's resting height.</summary>
public sealed class HeightComponent : IComponent
{
    public float value;
}

/// <summary>Yaw in degrees.</summary>
public sealed class TileRotationComponent : IComponent
{
    public float value;
}

/// <summary>The terrain score with which the tile's type won the pick.</summary>
public sealed class RandomizedWeightComponent : IComponent
{
    public float value;
}

/// <summary>Asks for a fresh board around the player after a revive.</summary>
public sealed class RebuildBoardRequestComponent : IComponent;
