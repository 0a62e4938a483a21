namespace Veltrop.Board;

/// <summary>A pickup on a fixed cell of a tileset.</summary>
public sealed record TilesetPickup(Vector2Int pos, BasicPickup pickup);
