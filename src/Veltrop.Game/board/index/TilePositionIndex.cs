namespace Veltrop.Board;

/// <summary>The tiles by their cells, the falling ones included.</summary>
public sealed class TilePositionIndex(BoardConfig boardConfig, Contexts contexts) : PositionIndex<TilesEntity>(
    boardConfig, contexts.tiles.GetGroup(TilesMatcher.AllOf(TilesMatcher.Tile, TilesMatcher.TileCoords)))
{
    /// <summary>Whether the cell is one hop on from a tile that the player can reach.</summary>
    public bool FollowsAccessibleTile(Vector2Int cell) =>
        Get(cell.X - 1, cell.Y) is { isAccesible: true } || Get(cell.X, cell.Y - 1) is { isAccesible: true };
}
