namespace Veltrop.Board;

/// <summary>Scores a tile type for a cell. The type with the highest score gets the tile.</summary>
public abstract class BaseTerrainGenerator : Asset
{
    private static readonly Vector2 OffsetPerType = new(10.5f, 3.3f);

    /// <param name="seed">Where in the noise this round's terrain lies.</param>
    /// <param name="position">The tile's position, in cells.</param>
    /// <param name="tile">The type to score.</param>
    /// <param name="tileNo">The type's place in its biome, which gives it a part of the noise to itself.</param>
    /// <param name="currentLevel">The level that scales the type's weight.</param>
    public abstract float GetWeight(Vector2 seed, Vector3 position, Tile tile, int tileNo, int currentLevel);

    protected static float Sample(Vector2 seed, Vector3 position, Tile tile, int tileNo)
    {
        var point = (new Vector2(position.X, position.Z) + seed + tileNo * OffsetPerType) * tile.generatorFrequency;
        return Noise.Perlin(point.X, point.Y);
    }
}

/// <summary>Patches, which are smaller the higher the type's frequency.</summary>
public sealed class PerlinTerrainGenerator : BaseTerrainGenerator
{
    public override float GetWeight(Vector2 seed, Vector3 position, Tile tile, int tileNo, int currentLevel) =>
        Sample(seed, position, tile, tileNo) * tile.GetBalancedWeight(currentLevel);
}

/// <summary>Scattered tiles: the type's frequency is its chance of taking part.</summary>
public sealed class RandomTerrainGenerator : BaseTerrainGenerator
{
    public override float GetWeight(Vector2 seed, Vector3 position, Tile tile, int tileNo, int currentLevel) =>
        tile.generatorFrequency > Rng.Shared.Value() ? tile.GetBalancedWeight(currentLevel) : 0f;
}
