namespace Veltrop.Content;

/// <summary>
/// Says what the symbols of a map stand for, and makes tilesets of maps. A map is seen from above: the player comes
/// from its bottom or its left, and hops up or to the right.
/// </summary>
public sealed class TilesetLegend
{
    private readonly Dictionary<char, Symbol> _symbols = [];

    /// <summary>Keeps tilesets on the part of the far edge that the player can still reach.</summary>
    public SpawnCondition Placement { get; } = new CenteredSpawnCondition { maxOffset = 7 };

    /// <summary>The tile types that a map can name.</summary>
    public IEnumerable<Tile> Tiles => _symbols.Values.Select(symbol => symbol.Tile).Distinct();

    public TilesetLegend With(char symbol, Tile tile) => With(symbol, new Symbol(tile));

    /// <summary>A tile that random enemies keep off.</summary>
    public TilesetLegend WithEmpty(char symbol, Tile tile) => With(symbol, new Symbol(tile, IsEmpty: true));

    /// <summary>An enemy on the tile that another symbol stands for.</summary>
    public TilesetLegend With(char symbol, BasicEnemy enemy, EnemyStrength strength, char on = '.') =>
        With(symbol, new Symbol(Meaning(on, $"The enemy '{symbol}'").Tile, Enemy: enemy, Strength: strength));

    /// <summary>A tileset that the board places by chance from a level on, and most often in its home theme.</summary>
    public Tileset Draw(string name, int fromLevel, ColorSchema home, string map)
    {
        var tileset = Read(name, map);
        tileset.spawnCondition = Placement;
        tileset.spawnChanceConfig = Odds.Chance(fromLevel, Math.Max(tileset.size.X, tileset.size.Y), home);
        return tileset;
    }

    /// <summary>The tileset of the start board. The player starts on the second cell of its second line.</summary>
    public Tileset DrawStart(string map)
    {
        var tileset = Read("Start", map);
        tileset.isBonfire = true;

        // Below anything that can be drawn, so that chance never places it.
        tileset.spawnChanceConfig = new() { baseWeight = -1f };
        return tileset;
    }

    private TilesetLegend With(char symbol, Symbol meaning)
    {
        _symbols.Add(symbol, meaning);
        return this;
    }

    private Tileset Read(string name, string map)
    {
        var lines = map.Replace(" ", "", StringComparison.Ordinal).ReplaceLineEndings("\n").Split('\n');
        var tileset = new Tileset { Name = name, size = new(lines[0].Length, lines.Length) };
        if (lines.Any(line => line.Length != tileset.size.X))
            throw new ArgumentException($"The map of '{name}' is no rectangle.", nameof(map));

        for (var z = 0; z < tileset.size.Y; z++)
        {
            for (var x = 0; x < tileset.size.X; x++)
            {
                var symbol = Meaning(lines[^(z + 1)][x], $"The map of '{name}'");
                tileset.tiles.Add(symbol.Tile);
                if (symbol.IsEmpty)
                    tileset.dontSpawnTiles.Add(new(x, z));
                if (symbol.Enemy is { } enemy)
                    tileset.tilesetEnemies.Add(new(new(x, z), enemy, symbol.Strength));
            }
        }

        return tileset;
    }

    /// <exception cref="ArgumentException">The legend has no entry for the symbol.</exception>
    private Symbol Meaning(char symbol, string user) =>
        _symbols.TryGetValue(symbol, out var meaning)
            ? meaning
            : throw new ArgumentException($"{user} uses the symbol '{symbol}', which the legend does not have.");

    private sealed record Symbol(
        Tile Tile, bool IsEmpty = false, BasicEnemy? Enemy = null, EnemyStrength Strength = default);
}
