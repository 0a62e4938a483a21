namespace Veltrop.Game.Tests;

/// <summary>Arranges the board of a running game, and looks at it.</summary>
internal static class BoardSteps
{
    extension(HeadlessGame game)
    {
        public TileTypes TileTypes => game.Design.Board.Tiles;

        public List<TilesEntity> AllTiles => [.. game.Contexts.tiles.GetGroup(TilesMatcher.Tile)];

        public TilesEntity? FindTile(int x, int z) => game.Resolve<TilePositionIndex>().Get(x, z);

        public TilesEntity TileAt(int x, int z) =>
            game.FindTile(x, z) ?? throw new InvalidOperationException($"No tile at {x}, {z}.");

        /// <summary>Puts bare tiles of the type on the cells, and waits until they have risen.</summary>
        public void Lay(Tile type, params (int X, int Z)[] cells)
        {
            foreach (var (x, z) in cells)
                game.FindTile(x, z)?.flagDestroy = true;
            game.Step();

            foreach (var (x, z) in cells)
            {
                var tile = game.Resolve<BoardService>().CreateEmptyTile(x, z, isLevelEnd: false, isWavePattern: false);
                tile.AddTileType(type);
                tile.ReplaceTileGenerationPhase(TileGenerationPhase.Generated);
            }

            game.Run(0.45f);
        }

        /// <summary>Starts a round on a board that grows without enemies.</summary>
        public void StartQuietRound()
        {
            game.Design.Board.Biome.enemies.Clear();
            game.StartRound();
        }
    }

    public static (int X, int Z)[] Cells(Range xs, Range zs) =>
    [
        .. from x in Enumerable.Range(xs.Start.Value, xs.End.Value - xs.Start.Value)
           from z in Enumerable.Range(zs.Start.Value, zs.End.Value - zs.Start.Value)
           select (x, z),
    ];
}
