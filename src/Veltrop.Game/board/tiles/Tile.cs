namespace Veltrop.Board;

/// <summary>A type of tile.</summary>
public abstract class Tile : Asset;
