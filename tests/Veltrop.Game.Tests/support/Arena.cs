namespace Veltrop.Game.Tests;

/// <summary>
/// A running round of the shipped game, with a map laid during play. The map's lower left corner is one hop forward
/// of the player.
/// </summary>
internal sealed class Arena : IDisposable
{
    private static readonly Vector2Int Corner = new(0, 1);

    private readonly Tileset _tileset;

    public Arena(string map)
    {
        Game = new(new());
        try
        {
            var board = Game.Design.Board;
            _tileset = board.Legend.Draw("Arena", fromLevel: int.MaxValue, Themes.Dusk, map);
            board.Biome.tilesets.RemoveAll(tileset => !tileset.isBonfire);
            board.Biome.tilesets.Add(_tileset);
            board.Biome.enemies.Clear();

            Game.StartRound();
            Game.Run(1f);

            // The start tileset would claim the new tiles, and the safe zone would keep the enemies off them.
            Game.Contexts.tiles.GetGroup(TilesMatcher.TilesetInstance).FlagAllDestroyed();
            board.Config.safeZoneSizeAfterRevive = 0;
            LayAt(Corner);
            Heard = Game.ListClips();
        }
        catch
        {
            // Nobody else can end this game, and the next one of the process would find it running.
            Game.Dispose();
            throw;
        }
    }

    public HeadlessGame Game { get; }

    public List<SoundClip> Heard { get; }

    public CoreContext Core => Game.Contexts.core;

    /// <summary>What killed the player; none while it lives.</summary>
    public DamageType? Cause => Game.Player.hasKilled ? Game.Player.killed.damageType : null;

    public CoreEntity[] Enemies => [.. Core.GetGroup(CoreMatcher.Enemy)];

    /// <summary>Replaces the tiles from this cell of the board on by another copy of the map.</summary>
    public void LayAt(Vector2Int corner)
    {
        var beyond = corner + _tileset.size;
        var cells = BoardSteps.Cells(corner.X..beyond.X, corner.Y..beyond.Y);
        foreach (var (x, z) in cells)
            Game.FindTile(x, z)?.flagDestroy = true;
        Game.RunFrames(2);

        Game.Resolve<TilesetSpawnService>().SpawnTilesetInstance(new(corner.X, 0f, corner.Y), _tileset);
        Game.Step();
        foreach (var (x, z) in cells)
            Game.Resolve<BoardService>().CreateEmptyTile(x, z, isLevelEnd: false, isWavePattern: false);
        Game.Run(0.6f);
    }

    /// <summary>The tile at a cell of the first map.</summary>
    public TilesEntity Tile(int x, int z) => Game.TileAt(Corner.X + x, Corner.Y + z);

    /// <summary>
    /// Hops once for each letter, F forward and R to the right, and lets the last contact take effect.
    /// </summary>
    public void Walk(string hops)
    {
        foreach (var hop in hops)
        {
            if (hop == 'F')
                Game.HopForward();
            else
                Game.HopRight();
        }

        Game.RunFrames(2);
    }

    public void Dispose() => Game.Dispose();
}
