/*
 * Plays short headless rounds to check what blocks, holes, water, crumbling tiles and crates do to
 * a player who hops at them. The usual path is to lay a tile ahead of the start, start the round,
 * hop, run some frames and then compare cells, sounds and deaths. The constructor hooks a listener
 * to the game before play begins, and the tests read what it gathered in _deaths. xUnit builds a
 * new instance for each test case, so neither the game nor the lists carry over.
 */
namespace Veltrop.Game.Tests;

public sealed class HazardTileTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Boot();
    private readonly List<SoundClip> _heard;
    private readonly List<DamageType?> _deaths = [];

    public HazardTileTests()
    {
        _heard = _game.ListClips();
        // Kept as a list rather than a flag, so that a second death in the same test shows up as
        // an extra entry.
        _game.Contexts.core.GetGroup(CoreMatcher.AllOf(CoreMatcher.Player, CoreMatcher.Killed)).Added +=
            (player, _) => _deaths.Add(player.killed.damageType);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_block_stops_the_hop()
    {
        HopOnto(_game.TileTypes.Block);

        Assert.Equal(default, _game.Contexts.PlayerCell);
        Assert.Empty(_deaths);
    }

    [Theory]
    [InlineData("Hole", "Fall", true)]
    [InlineData("Water", "Drown", false)]
    public void A_deadly_tile_kills_the_player_who_enters_it_and_not_one_who_passes(
        string type, string cause, bool falls)
    {
        // The hop right goes from (0, 0) to (1, 0), beside the tile on (0, 1), and must do no
        // harm. The hop forward then enters the one on (1, 1).
        _game.Lay(_game.Design.Board.Biome.tiles.Single(tile => tile.Name == type), (0, 1), (1, 1));
        _game.StartRound();
        _game.HopRight();
        Assert.Empty(_deaths);

        _game.HopForward();
        _game.RunUntil(GameState.GameOver);

        Assert.Equal(cause, Assert.Single(_deaths)?.Name);
        Assert.Equal(falls, _game.Player.isFalling);
    }

    [Fact]
    public void A_crumbling_tile_sags_then_falls_behind_a_player_who_moves_on()
    {
        var tile = HopOnto(_game.TileTypes.Crumbling);
        _game.HopForward();
        // The sag shows as a lowered height while isFalling is still unset, so the warning and the
        // fall are told apart.
        Assert.True(tile is { isFalling: false, position.value.Y: < -0.05f });

        _game.RunUntil(() => _game.FindTile(0, 1) is null, seconds: 1.5f);

        Assert.Single(_heard, BoardSounds.CrumbleWarn);
        Assert.Single(_heard, BoardSounds.Crumble);
        Assert.Empty(_deaths);
    }

    [Fact]
    public void A_player_who_falls_through_a_tile_before_the_collapse_dies_as_it_sinks_below_the_depth()
    {
        HopOnto(_game.TileTypes.Crumbling);
        _game.RunUntil(() => _game.Player.position.value.Y < _game.Design.Board.Config.killingDepth, seconds: 3f);
        // The frame that carries the player below the depth does not kill yet; the death comes
        // with the next step.
        Assert.Empty(_deaths);

        _game.Step();

        Assert.Equal([DamageTypes.FallingTile], _deaths);
        // The collapse has come no further than row 0, so it was the tile's own fall that took the
        // player from (0, 1).
        Assert.InRange(_game.Contexts.tiles.lastFallingRow.number, int.MinValue, 0);
        _game.RunUntil(GameState.GameOver, seconds: 1f);
    }

    [Fact]
    public void A_player_who_is_dead_already_is_not_killed_again_by_the_depth()
    {
        _game.StartRound();

        // Far enough for a revive, whose offer keeps the round going while the player drops.
        Assert.True(new CarefulPlayer(_game).PlayUntil(() => _game.Contexts.RoundDistance == 14));
        var (x, z) = _game.Contexts.PlayerCell;
        _game.Lay(_game.TileTypes.Hole, (x, z + 1));
        _game.HopForward();
        _game.RunUntil(() => _game.Player.position.value.Y < _game.Design.Board.Config.killingDepth);
        // A death by depth would come one frame after the crossing, so two frames are enough to
        // expose a second entry in _deaths.
        _game.RunFrames(2);

        Assert.Equal(GameState.Gameplay, _game.State);
        Assert.Equal([DamageTypes.Fall], _deaths);
    }

    [Fact]
    public void A_crate_stops_the_first_hop_and_breaks_under_the_second_and_its_view_comes_back_whole()
    {
        // The first hop leaves the crate standing, so its view can be taken here and recognised
        // later by reference.
        var view = HopOnto(_game.TileTypes.Crate).actor.instance.Owner;
        var remains = view.Require<DestructibleViewBehaviour>().replacableObject!;
        Assert.Equal(default, _game.Contexts.PlayerCell);
        Assert.Single(_heard, BoardSounds.CrateHit);

        _game.HopForward();
        Assert.Equal(new(0, 1), _game.Contexts.PlayerCell);
        Assert.Single(_heard, BoardSounds.CrateBreak);
        Assert.True(remains.IsActive);

        // Takes the player off (0, 1) before a new crate is laid there.
        _game.HopRight();
        // Many crates are laid so that one of them gets the used view again; it must then have its
        // remains hidden and its body at full scale.
        _game.Lay(_game.TileTypes.Crate, [(0, 1), .. BoardSteps.Cells(4..9, 4..9)]);
        Assert.Contains(_game.AllTiles, tile => tile.hasActor && tile.actor.instance.Owner == view);
        Assert.False(remains.IsActive);
        Assert.Equal(Vector3.One, view.Transform.Find("Body")!.LocalScale);
    }

    [Fact]
    public void No_enemy_appears_in_the_place_of_a_broken_crate()
    {
        var level = _game.Contexts.meta.RequireLevel();
        _game.StartRound();
        Assert.True(new CarefulPlayer(_game).PlayUntil(() => _game.Contexts.RoundDistance == 10));
        var (x, z) = _game.Contexts.PlayerCell;
        _game.Lay(_game.TileTypes.Crate, (x, z + 1));
        // Raised only now, so that the way to distance 10 is played with the level's own spawn
        // chance.
        level.ReplaceCurrentLevelConfig(level.currentLevelConfig.forCurrentLevel with { SpawnChanceAny = 1f });
        var kills = _game.Player.enemiesKilledCount.value;

        // The first hop only hits the crate; the second breaks it and enters the cell.
        _game.HopForward();
        _game.HopForward();

        Assert.Equal(new(x, z + 1), _game.Contexts.PlayerCell);
        Assert.Equal(kills, _game.Player.enemiesKilledCount.value);
        Assert.Empty(_deaths);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_deadly_tile_harms_only_while_it_stands(bool isFalling, bool isTakenAway, bool kills)
    {
        _game.Lay(_game.TileTypes.Hole, (0, 1));
        _game.StartRound();
        // The round is already running, so the flags change a hole that was laid whole.
        var hole = _game.TileAt(0, 1);
        (hole.isFalling, hole.flagDestroy) = (isFalling, isTakenAway);

        // As the hole's volume reports the player when it sinks onto it.
        _game.Contexts.core.CreateEntity().AddCollision(hole.actor.instance, _game.Player.actor.instance);
        _game.Step();

        Assert.Equal(kills, _game.Player.hasKilled);
    }

    [Fact]
    public void A_collision_without_a_target_is_destroyed()
    {
        _game.Lay(_game.TileTypes.Hole, (0, 1));
        _game.Contexts.core.CreateEntity().AddCollision(_game.TileAt(0, 1).actor.instance, null);
        // A single step must consume the collision despite its null target, and without throwing.
        _game.Step();

        Assert.Empty(_game.Contexts.core.GetGroup(CoreMatcher.Collision));
    }

    /// <summary>
    /// Returns the tile on (0, 1) whether or not the hop got there, since a block or a fresh crate
    /// keeps the player on (0, 0). Call it once and before the round starts, because it starts the
    /// round itself.
    /// </summary>
    private TilesEntity HopOnto(Tile type)
    {
        _game.Lay(type, (0, 1));
        _game.StartRound();
        _game.HopForward();
        return _game.TileAt(0, 1);
    }
}
