/*
 * Works out once, in the constructor, a table of reachable cells for each tileset of the biome it
 * gets there, and answers IsSafe from it. A tileset outside that biome has no table, so asking for
 * it throws.
 */
namespace Veltrop.Board;

/// <summary>Knows which cells of each tileset can be reached over safe tiles from its two near sides.</summary>
public sealed class TilesetAccessiblityCache
{
    private readonly Dictionary<Tileset, Lookup> _lookups = [];

    public TilesetAccessiblityCache(BiomeService biomes) => PopulateCache(biomes.Get());

    public bool IsSafe(Tileset tileset, int x, int y) => _lookups[tileset].table[x, y];

    public bool IsSafe(Tileset tileset, Vector2Int localPos) => IsSafe(tileset, localPos.X, localPos.Y);

    private void PopulateCache(Biome biome) => biome.tilesets.ForEach(AddToCache);

    private void AddToCache(Tileset tileset) => _lookups[tileset] = Lookup.Build(tileset);

    private sealed record Lookup(bool[,] table)
    {
        public static Lookup Build(Tileset tileset)
        {
            var table = new bool[tileset.size.X, tileset.size.Y];
            for (var x = 0; x < tileset.size.X; x++)
            {
                for (var y = 0; y < tileset.size.Y; y++)
                {
                    // The loops go upwards, so the neighbours at x - 1 and y - 1 are already
                    // settled. If (0, 1) and (1, 0) are unsafe, (1, 1) becomes false even when its
                    // own tile is safe.
                    table[x, y] = tileset.GetTile(x, y)?.IsSafe() == true
                        && (x == 0 || y == 0 || table[x - 1, y] || table[x, y - 1]);
                }
            }

            return new(table);
        }
    }
}
