/*
 * Follows the board through its life in a headless game: the start board, the lines that hops add,
 * the rows that collapse behind the player, and the tilesets laid over the new cells. Tests either
 * hop and run the clock by hand or let a CarefulPlayer play until a condition holds. A cell is (x,
 * z), and its row is x + z, so rows run diagonally and the corner (-2, -2) is row -4, the first to
 * fall.
 */
namespace Veltrop.Game.Tests;

public sealed class BoardGrowthTests
{
    [Fact]
    public void The_start_board_rises_whole_and_safe_and_again_after_a_lost_round()
    {
        using var game = HeadlessGame.Boot(new() { Level = 30 });
        // Kept to show at the end that the new board is drawn from another seed and is not the old
        // one again.
        var firstSeed = game.Contexts.meta.perlinSeed.value;
        AssertStartBoard(game);

        game.StartRound();
        game.HopRight();
        game.Enter(GameState.GameOver);
        Assert.NotEmpty(game.AllTiles);
        // A lost round drops the whole board, not just the rows that were due.
        Assert.All(game.AllTiles, tile => Assert.True(tile.isFalling));

        game.Enter(GameState.PreGameplay);
        game.Run(0.5f);
        AssertStartBoard(game);
        Assert.NotEqual(firstSeed, game.Contexts.meta.perlinSeed.value);
    }

    [Fact]
    public void Each_hop_adds_one_line_in_its_direction()
    {
        using var game = HeadlessGame.Boot();
        game.StartRound();

        // The start board spans -2 to 9 both ways, so the first hop forward adds 12 cells at z =
        // 10. The hop right then adds 13 at x = 10, as the board is now one line deeper.
        Assert.Equal(Enumerable.Range(-2, 12).Select(x => new Vector2Int(x, 10)), AddedBy(game.HopForward));
        Assert.Equal(Enumerable.Range(-2, 13).Select(z => new Vector2Int(10, z)), AddedBy(game.HopRight));

        Vector2Int[] AddedBy(Action hop)
        {
            var before = game.AllTiles.ConvertAll(tile => tile.tileCoords.Cell);
            hop();
            return [.. game.AllTiles.Select(tile => tile.tileCoords.Cell).Except(before).OrderBy(c => c.X + c.Y)];
        }
    }

    [Fact]
    public void A_hop_that_is_over_in_one_frame_adds_its_line_all_the_same()
    {
        using var game = HeadlessGame.Boot();
        // Makes the hop fast enough to begin and end within the single step of 0.1 below, so that
        // no frame shows the player on the way.
        game.Design.Player.Config.parameters.minSpeedThreshold = 10f;
        game.StartRound();

        game.Host.Input.KeyDown(Key.Left);
        game.Step(0.1f);
        Assert.Equal(1f, game.Player.position.value.Z);
        game.Step();

        Assert.NotNull(game.FindTile(0, 10));
    }

    [Fact]
    public void Rows_collapse_at_the_levels_pace_and_keep_up_with_a_running_player()
    {
        using var game = HeadlessGame.Boot();
        var pace = game.Resolve<LevelsService>().CurrentConfig.FallTilesSpeed;
        game.StartRound();

        // Stops just short of the pace and then just past it, to catch the first fall between the
        // two.
        game.Run(pace - 0.1f);
        Assert.DoesNotContain(game.AllTiles, tile => tile.isFalling);
        game.Run(0.2f);
        Assert.Equal(new(-2, -2), Assert.Single(game.AllTiles, tile => tile.isFalling).tileCoords.Cell);

        Assert.True(new CarefulPlayer(game).PlayUntil(() => game.Contexts.RoundDistance == 12));
        // At distance 12 the collapse has come to row 7, five behind the player, whatever time has
        // passed.
        Assert.Equal(7, game.Contexts.tiles.lastFallingRow.number);
        Assert.All(game.AllTiles, tile => Assert.Equal(tile.tileCoords.Row <= 7, tile.isFalling));
        Assert.DoesNotContain(game.AllTiles, tile => tile.tileCoords.Row <= 1);
    }

    [Fact]
    public void A_row_waits_longer_after_a_close_call_and_less_for_a_blocked_player()
    {
        using var game = HeadlessGame.Boot();
        var pace = game.Resolve<LevelsService>().CurrentConfig.FallTilesSpeed;
        var tiles = game.Contexts.tiles;
        game.StartRound();

        game.RunUntil(() => tiles.lastFallingRow.number == -2);
        Assert.Equal(new(-1, -1), Assert.Single(game.AllTiles, tile => tile.isEpicSafe).tileCoords.Cell);
        // At the usual pace row -1 would have fallen by now; the close call on (-1, -1) holds it
        // back.
        game.Run(pace + 0.05f);
        Assert.Equal(-2, tiles.lastFallingRow.number);

        game.Enter(GameState.GameOver, GameState.PreGameplay);
        // Blocks both ways on from the start.
        game.Lay(game.TileTypes.Block, (0, 1), (1, 0));
        game.StartRound();
        // Each wait is now 0.4 of the pace, so after two of them rows -4 and -3 have fallen.
        game.Run(2 * 0.4f * pace + 0.1f);
        Assert.Equal(-3, tiles.lastFallingRow.number);
    }

    [Fact]
    public void A_tileset_fills_in_as_the_board_grows_over_it_and_is_forgotten_behind_the_player()
    {
        using var game = HeadlessGame.Boot(new() { Level = 3 });
        var instances = game.Contexts.tiles.GetGroup(TilesMatcher.TilesetInstance);
        var player = new CarefulPlayer(game);
        game.StartRound();

        Assert.True(player.PlayUntil(() => instances.Any(entity => !entity.tilesetInstance.tileset.isBonfire)));
        var placed = instances.First(entity => !entity.tilesetInstance.tileset.isBonfire);
        var (origin, tileset) = (placed.tilesetInstance.origin, placed.tilesetInstance.tileset);
        TilesEntity? At(int x, int z) => game.FindTile((int)origin.X + x, (int)origin.Z + z);
        // The tileset is placed with its first line; the cells beyond are not there until the
        // board grows that far.
        Assert.Null(At(0, 1));

        Assert.True(player.PlayUntil(() => At(0, tileset.size.Y - 1) is { hasTileType: true }));
        Assert.All(BoardSteps.Cells(..tileset.size.X, ..tileset.size.Y), cell =>
        {
            Assert.Same(tileset.GetTile(cell.X, cell.Z), At(cell.X, cell.Z)!.tileType.value);
            // A cell that the tileset keeps free of spawns must carry the flag; other cells may
            // carry it for reasons of their own.
            Assert.True(At(cell.X, cell.Z)!.flagDontSpawn || !tileset.IsDontSpawn(new(cell.X, cell.Z)));
        });

        Assert.True(player.PlayUntil(() => !instances.Any(entity => entity.tilesetInstance.tileset.isBonfire)));
        Assert.Equal(GameState.Gameplay, game.State);
    }

    [Fact]
    public void However_eager_they_are_tilesets_neither_overlap_nor_begin_on_a_forced_safe_tile()
    {
        using var game = HeadlessGame.Boot(new() { Level = 30 });
        var board = game.Design.Board;
        foreach (var tileset in board.Biome.tilesets.Where(tileset => !tileset.isBonfire))
            (tileset.spawnCondition, tileset.spawnChanceConfig) = (null, new() { baseWeight = 1f });

        var placed = 0;
        List<Vector2Int> covered = [];
        game.Contexts.tiles.GetGroup(TilesMatcher.TilesetInstance).Added += (entity, _) =>
        {
            var corner = board.Config.CellOf(entity.tilesetInstance.origin);
            var size = entity.tilesetInstance.tileset.size;
            placed++;
            foreach (var (x, z) in BoardSteps.Cells(..size.X, ..size.Y))
                covered.Add(corner + new Vector2Int(x, z));
            // Checked at the moment of placing, and only along the first line, since the rule is
            // about where a tileset begins.
            Assert.All(Enumerable.Range(corner.X, size.X), x => Assert.False(game.TileAt(x, corner.Y).isForcedSafe));
        };
        game.StartRound();
        // The result is ignored, as the player may be stopped before the eighth; the check below
        // is content with four.
        new CarefulPlayer(game).PlayUntil(() => placed >= 8);

        Assert.InRange(placed, 4, int.MaxValue);
        Assert.Distinct(covered);
    }

    private static void AssertStartBoard(HeadlessGame game)
    {
        Assert.Equal(12 * 12, game.AllTiles.Count);
        Assert.All(game.AllTiles, tile =>
        {
            var (x, z) = tile.tileCoords.Cell;
            // Finding the same tile by its cell also rules out two tiles on one cell.
            Assert.Same(tile, game.FindTile(x, z));
            Assert.True(tile.hasActor && tile.IsInPhase(TileGenerationPhase.Validated));
            Assert.InRange(tile.position.value.Y, -0.05f, 0.05f);
            // Only the triangle from (0, 0) up to the row safeZoneSize has to be walkable;
            // elsewhere a tile may be blocked.
            Assert.True(tile.isAccesible || x < 0 || z < 0 || x + z > game.Design.Board.Config.safeZoneSize);
        });
    }
}
