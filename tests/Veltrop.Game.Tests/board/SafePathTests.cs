/*
 * Checks that generated boards leave the player a safe way to the end, and that the tiles meant to
 * guarantee it are chosen well. Some tests let a CarefulPlayer play whole rounds, while others lay
 * a board by hand and look at the flags the game puts on its tiles. SafelyReached is an
 * independent search over the board, so the game's own path marks are not used to prove
 * themselves.
 */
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
            var rays = game.Contexts.tiles.GetGroup(TilesMatcher.RayOfLight);
            var player = new CarefulPlayer(game, round);
            game.StartRound();

            // As soon as the end is laid, a way over the board as it stands leads there from wherever the player is.
            if (player.PlayUntil(() => rays.Count > 0))
                Assert.Contains(rays.Single().rayOfLight.parent.tileCoords.Cell, SafelyReached(game));
            // Goes on from where PlayUntil stopped. A round lost before the end was laid skips the
            // check above and merely counts as no win.
            if (player.PlayRound() == GameState.StageCompleted)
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
        // Builds a lane along z = 0 under a wall on z = 1, with open ground from z = 2 up. From
        // (1, 0) both can be reached; from (2, 0) only the lane can, so the forced tile of the new
        // line x = 11 must have z = 0.
        game.Lay(game.TileTypes.Plain, BoardSteps.Cells(2..11, ..1));
        game.Lay(game.TileTypes.Plain, BoardSteps.Cells(1..11, 2..10));
        game.Lay(game.TileTypes.Block, BoardSteps.Cells(2..11, 1..2));
        // Makes sure that the open ground was a real alternative before the hop.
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
        // Leaves out (0, 0), where the player stands, which makes 99 cells.
        var cells = BoardSteps.Cells(..10, ..10)[1..];
        game.Lay(counted, cells);
        Assert.True(game.TileAt(9, 9).isValidPath);

        // Closes both ways out of the start. Some 48,620 stepwise routes join (9, 9) to (0, 0) on
        // an open board, so a search that entered tiles repeatedly would far exceed the limit of
        // 198 visits.
        game.Lay(game.TileTypes.Block, (0, 1), (1, 0));
        // Drops the visits made while the board was laid, so that only laying (9, 9) again is
        // counted.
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
            // Looking back along both axes is enough: of two neighbouring hazards, the one with
            // the higher coordinate finds the other.
            Assert.All([game.TileAt(x - 1, z), game.TileAt(x, z - 1)], n => Assert.True(n.tileType.value.IsSafe()));
        };
        game.StartRound();

        Assert.Equal(GameState.StageCompleted, new CarefulPlayer(game).PlayRound());
        // The types after the first share one base weight, so a type missing here was held back by
        // something other than its weight.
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

    // The cells that the player reaches from its own, hopping forward and right onto safe tiles that no hostile enemy
    // stands on, as the board stands.
    private static HashSet<Vector2Int> SafelyReached(HeadlessGame game)
    {
        var player = game.Player;
        var enemies = game.Contexts.core.GetGroup(CoreMatcher.AllOf(CoreMatcher.Enemy, CoreMatcher.TileCoords));
        var blocked = enemies.Where(enemy => enemy.IsHostileTo(player)).Select(enemy => enemy.tileCoords.Cell).ToHashSet();
        var reached = new HashSet<Vector2Int>();
        var next = new Queue<Vector2Int>([game.Contexts.PlayerCell]);
        while (next.TryDequeue(out var cell))
        {
            // A cell can be queued from two sides; the second time it is dropped here. The search
            // ends because a cell without a tile is not safe ground.
            if (!reached.Add(cell))
                continue;
            foreach (var step in new Vector2Int[] { new(1, 0), new(0, 1) })
            {
                if (IsSafeGround(game.FindTile(cell.X + step.X, cell.Y + step.Y)) && !blocked.Contains(cell + step))
                    next.Enqueue(cell + step);
            }
        }

        return reached;
    }

    private static bool IsSafeGround(TilesEntity? tile) =>
        tile is { tileType.value: BasicTile { walkable: true } type } && type.IsSafe();
}
