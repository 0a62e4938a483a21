/*
 * Tests the last stretch of a level: a line of tiles that ends under a ray of light, where the
 * stage is completed. Most tests call PlayToTheRay, which starts the round and plays until the ray
 * appears, and then look at the line, its end tile or the view of that tile. Handlers that must
 * see the board grow have to be attached before that call, and those that forbid growth after it.
 */
namespace Veltrop.Game.Tests;

public sealed class EndingLineTests
{
    [Fact]
    public void The_board_stops_growing_at_a_line_that_ends_in_a_painted_tile_under_a_ray()
    {
        using var game = HeadlessGame.Boot();
        var level = game.Resolve<LevelsService>().CurrentConfig;
        var player = PlayToTheRay(game, out var ray);
        var end = ray.rayOfLight.parent;
        var sparks = ray.actor.instance.Owner.Require<ParticleEmitter>();
        var firstRate = sparks.Rate;
        // Attached once the line is complete, so any tile from here on is one too many.
        game.Contexts.tiles.GetGroup(TilesMatcher.Tile).Added += (tile, _) => Assert.Fail($"The board grew by {tile}.");

        Assert.Equal(level.EndingLineLength, LineOf(game).Count);
        Assert.InRange(end.tileCoords.Row, level.RequiredDistance - 1, level.RequiredDistance + 2);
        Assert.Same(end, Assert.Single(game.AllTiles, tile => IsPainted(game, tile)));

        Assert.Equal(GameState.StageCompleted, player.PlayRound());
        Assert.Equal(end.tileCoords.Cell, game.Contexts.PlayerCell);
        Assert.Equal(end.position.value, ray.position.value);
        // The sparks must have grown stronger by the time the player arrives.
        Assert.True(sparks.Rate > firstRate);
    }

    [Fact]
    public void No_tileset_reaches_into_the_ending_line()
    {
        var reaches = new List<int>();
        // Several leads shift the row from which tilesets may appear, so that they meet the line
        // at different offsets.
        for (var lead = 3; lead <= 9; lead += 2)
        {
            using var game = HeadlessGame.Boot();
            var (board, level) = (game.Design.Board, game.Resolve<LevelsService>().CurrentConfig);

            // Tilesets crowd the last rows before the ending line, and no others.
            var startRow = (int)level.RequiredDistance - level.EndingLineLength;
            var late = new MinDistanceSpawnCondition { minDistance = startRow - lead };
            // The condition is made by hand here, so it has to be given its contexts and config
            // before use.
            late.Inject(game.Contexts, board.Config);
            foreach (var tileset in board.Biome.tilesets.Where(tileset => !tileset.isBonfire))
                (tileset.spawnCondition, tileset.spawnChanceConfig) = (late, new() { baseWeight = 1f });

            game.Contexts.tiles.GetGroup(TilesMatcher.TilesetInstance).Added += (entity, _) =>
            {
                var placed = entity.tilesetInstance;
                var farCorner = board.Config.CellOf(placed.origin) + placed.tileset.size - new Vector2Int(1, 1);
                // Counts rows from the start of the line, so a negative number stays clear of it.
                // With startRow 27, a 3 by 2 tileset at (10, 12) has its far corner at (12, 13),
                // row 25, and gives -2.
                reaches.Add(farCorner.X + farCorner.Y - startRow);
            };
            PlayToTheRay(game, out _);
        }

        // The upper bound is the rule. The lower one shows that some tileset did come close,
        // without which the test would prove nothing.
        Assert.InRange(reaches.Max(), -5, -1);
    }

    [Fact]
    public void The_ending_line_takes_the_place_of_the_hazards_on_its_cells()
    {
        // A step up or to the right on this map leads to the next of the four signs, so a path of
        // such steps meets each kind in turn.
        using var arena = new Arena("""
            X ^ ~ O X ^ ~ O
            O X ^ ~ O X ^ ~
            ~ O X ^ ~ O X ^
            ^ ~ O X ^ ~ O X
            X ^ ~ O X ^ ~ O
            O X ^ ~ O X ^ ~
            . O X ^ ~ O X ^
            """);
        var game = arena.Game;
        arena.Walk("F");

        // As on a grown board, where no tileset reaches into the line and so claims its tiles.
        game.Contexts.tiles.GetGroup(TilesMatcher.TilesetInstance).FlagAllDestroyed();
        var (levels, start) = (game.Resolve<LevelsService>(), game.Contexts.PlayerCell);
        // Worked out before the phase begins, from the cell the player stands on, to know which
        // cells to check.
        var line = EndingLineUtil.GenerateEndingLine(start, levels.CurrentConfig.EndingLineLength, levels.CurrentLevel);

        game.Contexts.tiles.SetEndingLinePhase(game.Player.position.value);
        game.Run(1f);

        // Exactly one live tile per cell: the line must replace what was there and not lie on top
        // of it.
        Assert.All(line, cell => Assert.Single(game.AllTiles, tile => tile.tileCoords.Cell == cell && tile.IsLive));
        Assert.DoesNotContain(arena.Enemies, enemy => line.Contains(enemy.tileCoords.Cell));
        // Pairs each cell with the one before it, the first with start, and turns the step into a
        // key: from (0, 1), the cells (0, 2) and (1, 2) give "FR".
        arena.Walk(string.Concat(line.Zip([start, .. line], static (to, from) => to.Y > from.Y ? 'F' : 'R')));
        Assert.Null(arena.Cause);
        Assert.Equal(GameState.StageCompleted, game.State);
    }

    [Fact]
    public void The_end_tiles_view_shows_its_own_colour_on_a_rebuilt_board()
    {
        using var game = HeadlessGame.Boot();
        PlayToTheRay(game, out var ray);
        var view = ray.rayOfLight.parent.actor.instance;
        game.Contexts.tiles.RemoveEndingLinePhase();
        game.Contexts.tiles.ReplaceEndingLineDistanceModificator(20);

        // The pool hands the view out again when its turn comes.
        for (var rebuilds = 0; rebuilds == 0 || !game.AllTiles.Exists(tile => tile.actor.instance == view); rebuilds++)
        {
            Assert.InRange(rebuilds, 0, 3);
            game.Contexts.requests.CreateEntity().isRebuildBoardRequest = true;
            game.RunFrames(5);
        }

        Assert.DoesNotContain(game.AllTiles, tile => IsPainted(game, tile));
    }

    /// <summary>
    /// Starts the round itself, so it needs a game that has not started one. The player is returned
    /// so that the caller can go on with the same round.
    /// </summary>
    private static CarefulPlayer PlayToTheRay(HeadlessGame game, out TilesEntity ray)
    {
        var rays = game.Contexts.tiles.GetGroup(TilesMatcher.RayOfLight);
        var player = new CarefulPlayer(game);
        game.StartRound();
        Assert.True(player.PlayUntil(() => rays.Count > 0));
        ray = Assert.Single(rays);
        return player;
    }

    /// <summary>
    /// The position alone could also match a tile that has been replaced, so a tile counts only if
    /// the lookup by its cell returns it.
    /// </summary>
    private static List<TilesEntity> LineOf(HeadlessGame game) => game.AllTiles.FindAll(tile =>
        game.Resolve<BoardService>().IsOnEndingLine(tile.position.value)
        && game.FindTile(tile.tileCoords.x, tile.tileCoords.y) == tile);

    /// <summary>
    /// Compares the material by reference, so it holds only while the view uses the shared
    /// boardEndLine material itself and not a copy.
    /// </summary>
    private static bool IsPainted(HeadlessGame game, TilesEntity tile) =>
        tile.actor.instance.Owner.GetInChildren<Renderer>()!.Material == game.Resolve<MaterialsSet>().boardEndLine;
}
