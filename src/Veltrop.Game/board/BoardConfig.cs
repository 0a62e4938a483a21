namespace Veltrop.Board;

/// <summary>The board's measures. Forward is +z, right is +x, and the row of a cell is x + z.</summary>
public sealed class BoardConfig : Asset
{
    /// <summary>How many cells the board reaches ahead of the player, the player's own included.</summary>
    public int boardSize;

    /// <summary>The rows from the start that hold only types with <see cref="Tile.canBeSpawnedOnSafeZone"/>.</summary>
    public int safeZoneSize;

    /// <summary>Over a level's progress: 0 forces the most safe tiles on a new line, and 1 the fewest.</summary>
    public Curve minSafeTileCurve = Curve.Linear(0f, 1f);
    public int minSafeTileCount;
    public int maxSafeTileCount;
    public float tileSize = 1f;
    public float tileInputBoundaryOffset;

    /// <summary>The height below which a standing player dies.</summary>
    public float killingDepth;

    /// <summary>How many cells the board keeps behind and beside the player.</summary>
    public int tileDestroyDistance;

    /// <summary>The rows ahead of the player that are kept safe, at the start of a round as well.</summary>
    public int safeZoneSizeAfterRevive;
    public int minSafeTileCountAfterRevive;

    /// <summary>The lowest coordinate, on either axis, that a tile may have.</summary>
    public int minTileRowIndex;
    public int endingRowsCount;
    public required SceneObject rayOfLight;

    public Vector2Int CellOf(Vector3 position) =>
        new(Maths.RoundToInt(position.X / tileSize), Maths.RoundToInt(position.Z / tileSize));

    /// <summary>The row of a position, or the rows that an offset spans, without rounding.</summary>
    public float RowOf(Vector3 position) => (position.X + position.Z) / tileSize;

    public Vector3 CenterOf(Vector2Int cell, float height = 0f) => new(cell.X * tileSize, height, cell.Y * tileSize);
}
