namespace Veltrop.Board;

/// <summary>The steps that a new tile goes through, in order.</summary>
public enum TileGenerationPhase
{
    New,
    TilesetChildrenDone,
    SafePathDone,
    Generated,
    Validated,
}
