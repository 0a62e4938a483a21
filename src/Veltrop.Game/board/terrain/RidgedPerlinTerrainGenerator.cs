namespace Veltrop.Board;

/// <summary>Winding lines, along which the noise crosses one half.</summary>
public sealed class RidgedPerlinTerrainGenerator : BaseTerrainGenerator
{
    private const float RidgeWidth = 0.05f;

    /// <summary>How many of the nine cells around a tile, its own included, must lie on a line.</summary>
    public int minAdjacentHigh = 1;
    public int maxAdjacentHigh = 3;

    public override float GetWeight(Vector2 seed, Vector3 position, Tile tile, int tileNo, int currentLevel)
    {
        var onRidge = 0;
        for (var x = -1; x <= 1; x++)
        {
            for (var z = -1; z <= 1; z++)
            {
                if (MathF.Abs(2f * Sample(seed, position + new Vector3(x, 0f, z), tile, tileNo) - 1f) < RidgeWidth)
                    onRidge++;
            }
        }

        return onRidge >= minAdjacentHigh && onRidge <= maxAdjacentHigh ? tile.GetBalancedWeight(currentLevel) : 0f;
    }
}
