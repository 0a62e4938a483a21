namespace Veltrop.Board;

/// <summary>Everything that a board can be made of, and what is heard around it.</summary>
public sealed class Biome : Asset
{
    public string biomeName = "";

    /// <summary>The first is the fallback and the ending line: it must be plain, safe and flat.</summary>
    public List<Tile> tiles = [];
    public List<Enemy> enemies = [];

    /// <summary>Where several would fit, the earliest in the list is placed.</summary>
    public List<Tileset> tilesets = [];
    public List<Pickup> pickups = [];
    public BiomeSounds Sounds = new();
    public float enemySpawnChance = 0.5f;
}
