/*
 * Checks the board's design data: how tiles rest and fall, whether each kind can turn up, whether
 * tilesets can be crossed, and how odds follow the themes. TileTypes holds what the biome can lay,
 * while Kinds is read by reflection from the declared properties, so a kind that nobody listed is
 * still found. Both serve the combat tests of this class as well.
 */
namespace Veltrop.Game.Tests;

public sealed partial class ContentTests
{
    private BoardContent Board => _game.Design.Board;

    /// <summary>
    /// The union drops a type that is both scattered and drawn in a tileset, and the cast throws on
    /// a tile that is no BasicTile.
    /// </summary>
    private IEnumerable<BasicTile> TileTypes =>
        Board.Biome.tiles.Union(Board.Biome.tilesets.SelectMany(tileset => tileset.tiles)).Cast<BasicTile>();

    /// <summary>Every tile type that the classes of kinds declare, whether or not a list holds it.</summary>
    private IEnumerable<Tile> Kinds => Declared<Tile>(Board.Tiles).Concat(Declared<Tile>(_game.Design.Combat.Traps));

    /// <summary>The properties of the type <typeparamref name="T"/> of a class of kinds.</summary>
    private static IEnumerable<T> Declared<T>(object kinds) => kinds.GetType().GetProperties()
        .Where(property => property.PropertyType.IsAssignableTo(typeof(T)))
        .Select(property => (T)property.GetValue(kinds)!);

    [Fact]
    public void The_fallback_tile_is_plain_safe_and_flat()
    {
        var plain = Assert.IsType<BasicTile>(Board.Biome.tiles[0]);

        Assert.True(plain is { walkable: true, heightRandomizer: null });
        // What stands in this list is laid by chance, so a type without odds does not belong here.
        Assert.All(Board.Biome.tiles, type => Assert.NotNull(type.weightConfig));
    }

    [Fact]
    public void Tiles_rise_in_time_and_rest_above_the_killing_depth_and_falls_end_below_it()
    {
        var (animation, depth) = (Board.Animation, Board.Config.killingDepth);

        // The sum is the slowest rise: 0.3 seconds with a variation of 0.05 makes 0.35 and passes.
        Assert.InRange(animation.appearDuration + animation.appearDurationVariation, 0f, 0.4f);
        Assert.All(TileTypes, type => Assert.True(LowestRest(type) > depth, type.Name));
        Assert.True(animation.fallY < depth && _game.Design.Player.Config.parameters.fallDistance < depth);

        // The arms are tried in order, so a height randomizer decides before the kind of tile
        // does. Water with an amplitude of 0.1 counts as resting at -0.2, which must still lie
        // above the killing depth.
        static float LowestRest(Tile type) => type switch
        {
            { heightRandomizer: BasicTileHeightRandomizer heights } => heights.minHeight,
            { heightRandomizer: WeightedTileHeightRandomizer heights } => heights.baseHeight,
            DestructibleTile crumbling => -crumbling.fallWarnYMove,
            DeadlyTile water => -2f * water.waterAmplitude,
            _ => 0f,
        };
    }

    [Fact]
    public void Every_kind_of_tile_is_laid_by_chance_or_in_a_tileset_and_a_map_can_name_it()
    {
        var drawn = Board.Biome.tilesets.SelectMany(tileset => tileset.tiles).ToHashSet();
        var named = Board.Legend.Tiles.ToHashSet();
        List<string> faults = [];

        foreach (var kind in Kinds)
        {
            // Being drawn in a tileset does not excuse a kind with odds from the biome's list.
            // Faults are gathered rather than asserted one by one, so a single run names all of
            // them.
            if (kind.weightConfig is not null && !Board.Biome.tiles.Contains(kind))
                faults.Add($"{kind.Name} has odds: list it in BoardContent.Biome, or a trap in TrapKinds.Scattered.");
            if (kind.weightConfig is null && !drawn.Contains(kind))
                faults.Add($"{kind.Name} is in no map: draw it into one in CombatTilesets or Tilesets, or give odds.");
            if (!named.Contains(kind))
                faults.Add($"{kind.Name} has no symbol: add one to BoardContent's legend, a trap's to CombatTilesets.");
        }

        // Without this, a reflection that found nothing would pass the loop unnoticed.
        Assert.NotEmpty(Kinds);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Switches_and_their_traps_stand_only_in_tilesets_and_no_tileset_holds_a_pickup()
    {
        // A trapId of 0 or more marks a trap tied to a switch; one below 0 may be scattered.
        Assert.DoesNotContain(Board.Biome.tiles, type => type is SwitchTile or TrapTile { trapId: >= 0 });
        Assert.All(Board.Biome.tilesets, tileset => Assert.Empty(tileset.pickups));
    }

    [Fact]
    public void Every_tileset_can_be_entered_and_has_no_dead_end()
    {
        var entrances = _game.Resolve<TilesetAccessiblityCache>();

        Assert.All(Board.Biome.tilesets, tileset =>
        {
            // A cell outside the tileset counts as open, because stepping there leaves it. Inside,
            // the tile must be safe, and an enemy on it must be a walker or a weaker one.
            bool IsOpen(int x, int z) => !tileset.Contains(new(x, z))
                || (tileset.GetTile(x, z)!.IsSafe()
                    && (tileset.GetEnemy(new(x, z), out var strength) is null or MovingEnemy
                        || strength == EnemyStrength.Weaker));

            var reachable = BoardSteps.Cells(..tileset.size.X, ..tileset.size.Y)
                .Where(cell => entrances.IsSafe(tileset, cell.X, cell.Z) && IsOpen(cell.X, cell.Z))
                .ToList();
            Assert.NotEmpty(reachable);
            // Steps lead only to a higher x or z, so a path cannot circle back. In a tileset three
            // cells wide, a cell at x = 2 always passes, since x = 3 is outside.
            Assert.All(reachable, cell => Assert.True(IsOpen(cell.X + 1, cell.Z) || IsOpen(cell.X, cell.Z + 1)));
        });
    }

    [Fact]
    public void What_has_a_home_theme_is_commoner_there_than_in_the_levels_around()
    {
        var lake = Board.Biome.tilesets.Single(tileset => tileset.Name == "Lake").spawnChanceConfig;
        Assert.All([Board.Tiles.Water.weightConfig!, lake], odds => Assert.All([14, 124, 244], level =>
        {
            // Guards the chosen levels: if the themes were reordered, the comparison below would
            // judge levels that are not the lagoon's.
            Assert.Same(Themes.Lagoon, _game.Design.Player.Levels.CalculateLevelConfig(level).CurrentColors);
            var around = Math.Max(odds.GetBalancedWeight(level - 1), odds.GetBalancedWeight(level + 1));
            // The margin is taken over the larger neighbour: with weights of 8 and 10 around it,
            // the level needs more than 10.5.
            Assert.True(odds.GetBalancedWeight(level) > 1.05f * around);
        }));
    }
}
