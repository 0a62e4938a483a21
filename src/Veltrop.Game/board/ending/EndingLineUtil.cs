namespace Veltrop.Board;

/// <summary>Draws the path of an ending line.</summary>
public static class EndingLineUtil
{
    /// <summary>The cells after the start, in walking order. It reseeds the shared generator.</summary>
    public static List<Vector2Int> GenerateEndingLine(Vector2Int startingTile, int length, int seed)
    {
        Rng.Shared.Seed(seed);
        var line = new List<Vector2Int>(length);
        var cell = startingTile;
        while (line.Count < length)
        {
            cell = Rng.Shared.Value() < 0.5f ? GetTopTile(cell) : GetRightTile(cell);
            line.Add(cell);
        }

        return line;
    }

    public static Vector2Int GetTopTile(Vector2Int lastTile) => lastTile with { Y = lastTile.Y + 1 };

    public static Vector2Int GetRightTile(Vector2Int lastTile) => lastTile with { X = lastTile.X + 1 };
}
