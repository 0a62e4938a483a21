namespace Veltrp.Tiles;

/// <summary>The ending line has begun at this position.</summary>
[Unique]
public sealed class EndingLinePhaseComponent : IComponent
{
    public Vector3 startingTilePosition;
}
