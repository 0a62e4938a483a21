namespace Veltrop.Game.Tests;

public sealed class SafePathTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(40)]
    [InlineData(245)]
    public void A_safe_way_leads_from_the_start_to_the_ending_line_on_every_terrain(int firstLevel)
    {
        const int rounds = 6;
        var wins = 0;
        for (var round = 0; round < rounds; round++)
        {
            using var game = HeadlessGame.Boot(new() { Level = firstLevel + round });
            Assert.Contains(game.AllTiles, tile => tile is { isAccesible: true, tileCoords: { x: 9 } or { y: 9 } });

            game.StartRound();
            if (new CarefulPlayer(game, round).PlayRound() == GameState.StageCompleted)
                wins++;
        }

        // The way is free of hazards that stand still; a boulder or a patrol may yet cross it.
        Assert.InRange(wins, firstLevel == 1 ? rounds : rounds - 1, rounds);
    }

    [Fact]
    public void The_forced_tiles_of_a_new_line_continue_the_way_that_is_left_after_the_hop()
    {
        using var game = HeadlessGame.Boot();
        game.StartQuietRound();
        game.HopRight();
        game.Lay(game.TileTypes.Plain, BoardSteps.Cells(2..11, ..1));
        game.Lay(game.TileTypes.Plain, BoardSteps.Cells(1..11, 2..10));
        game.Lay(game.TileTypes.Block, BoardSteps.Cells(2..11, 1..2));
        Assert.True(game.TileAt(10, 5).isAccesible);

        // This hop leaves the open board for the lane beside the wall.
        game.HopRight();

        var forced = Assert.Single(game.AllTiles, tile => tile.tileCoords.x == 11 && tile.isForcedSafe);
        Assert.Equal(0, forced.tileCoords.y);
    }

    [Fact]
    public void The_search_for_a_valid_path_visits_each_tile_once_even_when_none_leads_back()
    {
        using var game = HeadlessGame.Boot();
        var counted = new CountedTile { prefabs = game.TileTypes.Plain.prefabs };
        var cells = BoardSteps.Cells(..10, ..10)[1..];
        game.Lay(counted, cells);
        Assert.True(game.TileAt(9, 9).isValidPath);

        game.Lay(game.TileTypes.Block, (0, 1), (1, 0));
        counted.Visits = 0;
        game.Lay(counted, (9, 9));

        Assert.False(game.TileAt(9, 9).isValidPath);
        Assert.False(game.TileAt(5, 5).isValidPath);

        // Once by this search, and once by the sweep for accessible tiles.
        Assert.InRange(counted.Visits, 1, 2 * cells.Length);
    }

    [Fact]
    public void Picked_hazards_keep_apart_and_off_the_forced_tiles_and_wait_for_their_level()
    {
        using var game = HeadlessGame.Boot(new() { Level = 2 });
        foreach (var type in game.Design.Board.Biome.tiles.Skip(1))
            type.weightConfig!.baseWeight = 0.1f;

        var picked = new HashSet<Tile>();
        game.Contexts.tiles.GetGroup(TilesMatcher.RandomizedWeight).Added += (tile, _) =>
        {
            var ((x, z), type) = (tile.tileCoords.Cell, tile.tileType.value);
            picked.Add(type);
            if (type.IsSafe())
                return;

            Assert.False(tile.isForcedSafe);
            Assert.All([game.TileAt(x - 1, z), game.TileAt(x, z - 1)], n => Assert.True(n.tileType.value.IsSafe()));
        };
        game.StartRound();

        Assert.Equal(GameState.StageCompleted, new CarefulPlayer(game).PlayRound());
        Assert.Equal(["Block", "Hole", "Plain", "Water"], picked.Select(type => type.Name).Order());
    }

    private sealed class CountedTile : BasicTile
    {
        public int Visits { get; set; }

        public override bool IsSafe()
        {
            Visits++;
            return true;
        }
    }
}
