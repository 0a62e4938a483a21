namespace Veltrop.Board;

/// <summary>
/// A type of tile: how often it is picked, and what it makes of a tile's entity. Chance lays the types of the biome;
/// only the tilesets that hold it lay any other.
/// </summary>
public abstract class Tile : Asset
{
    /// <summary>Counts only for a type without a <see cref="weightConfig"/>.</summary>
    public float weight = 1f;
    public bool canBeSpawnedOnSafeZone;
    public WeightConfig? weightConfig;
    public float generatorFrequency = 1f;
    public TileHeightRandomizer? heightRandomizer;
    public TileRotationRandomizer? rotationRandomizer;

    /// <summary>Takes the place of the board's default generator.</summary>
    public BaseTerrainGenerator? terrainGenerator;

    public abstract void Create(TilesEntity entity);

    /// <summary>Whether the safe path may lead over it.</summary>
    public abstract bool IsSafe();

    public abstract SceneObject GetPrefab();

    public float GetBalancedWeight(int currentLevel) => weightConfig?.GetBalancedWeight(currentLevel) ?? weight;

    public bool CanBeSpawned(int currentLevel) => weightConfig?.CanBeSpawned(currentLevel) ?? true;
}
