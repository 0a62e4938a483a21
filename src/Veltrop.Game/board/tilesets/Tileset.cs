namespace Veltrop.Board;

/// <summary>A hand-made rectangle of tiles that is laid over the terrain. Its cells count along +x and +z.</summary>
public sealed class Tileset : BoardElement
{
    public Vector2Int size;

    /// <summary>Unless empty, the random enemies on its tiles come from here and not from the biome.</summary>
    public List<Enemy> customEnemies = [];

    /// <summary>Line by line, each line running along x.</summary>
    public List<Tile> tiles = [];
    public List<TilesetPickup> pickups = [];
    public List<Vector2Int> dontSpawnTiles = [];
    public List<TilesetEnemy> tilesetEnemies = [];

    /// <summary>Marks the tileset that the start board opens with.</summary>
    public bool isBonfire;
    public Vector2Int previewSize;

    public Tile? GetTile(int x, int y) => x + y * size.X is var index && index < tiles.Count ? tiles[index] : null;

    public Tile? GetTile(Vector2Int pos) => GetTile(pos.X, pos.Y);

    public Vector2Int GetPreviewSize() => previewSize == default ? size : previewSize;

    public bool Contains(Vector2Int pos) => pos.X >= 0 && pos.Y >= 0 && pos.X < size.X && pos.Y < size.Y;

    public BasicEnemy? GetEnemy(Vector2Int pos, out EnemyStrength strength)
    {
        foreach (var entry in tilesetEnemies)
        {
            if (entry.pos == pos)
            {
                strength = entry.strength;
                return entry.enemy;
            }
        }

        strength = EnemyStrength.Stronger;
        return null;
    }

    public BasicPickup? GetPickup(Vector2Int pos)
    {
        foreach (var entry in pickups)
        {
            if (entry.pos == pos)
                return entry.pickup;
        }

        return null;
    }

    public bool IsDontSpawn(Vector2Int pos) => dontSpawnTiles.Contains(pos) || GetPickup(pos) is not null;

    public override void Create(Entity entity, Vector3 position, bool forced)
    {
        base.Create(entity, position, forced);
        ((TilesEntity)entity).AddTilesetInstance(position, this);
    }
}
