namespace Veltrop.Board;

/// <summary>A placed tileset; the origin is the board position of its cell (0, 0).</summary>
public sealed class TilesetInstanceComponent : IComponent
{
    public Vector3 origin;
    public Tileset tileset = null!;
}

/// <summary>The tile is a cell of a placed tileset.</summary>
public sealed class TilesetChildComponent : IComponent
{
    public TilesEntity parent = null!;
    public Vector2Int localPos;
}
