namespace Veltrop.Game.Tests;

/// <summary>
/// Harm of every kind is judged by the frame that makes it. A hazard touches the player as its volume would report
/// it, in one of the frames in which play is left or comes back.
/// </summary>
public sealed class DamageTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Boot();
    private int _deathsSinceTouch;

    // A revive is offered from the first cell on.
    public DamageTests() => _game.Design.Revive.distanceTreshold = -1;

    public enum Hazard
    {
        Hole,
        Trap,
        Critter,
        Boulder,
    }

    public enum Moment
    {
        /// <summary>The last frame of the menu.</summary>
        RoundStart,

        /// <summary>The press that leaves the panel of a quit round for the menu.</summary>
        PanelDismissed,

        /// <summary>The press that quits a paused round.</summary>
        PauseAndQuit,

        /// <summary>The press that takes the revive.</summary>
        ReviveTaken,

        /// <summary>The frame in which the revive lets the round run again.</summary>
        ReviveResumed,

        /// <summary>The press that declines the revive.</summary>
        ReviveRefused,
    }

    public static TheoryData<Hazard, Moment> Cases =>
        new MatrixTheoryData<Hazard, Moment>(Enum.GetValues<Hazard>(), Enum.GetValues<Moment>());

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Hazard.Hole, "Fall")]
    [InlineData(Hazard.Trap, "Obstacle")]
    [InlineData(Hazard.Critter, "Enemy")]
    [InlineData(Hazard.Boulder, "Obstacle")]
    public void The_touch_of_each_hazard_kills_in_play(Hazard hazard, string cause)
    {
        _game.StartRound();

        Place(hazard)();
        _game.RunFrames(2);

        Assert.Equal((1, cause), (_deathsSinceTouch, _game.Player.killed.damageType?.Name));
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_touch_made_outside_play_kills_nobody_and_play_goes_on(Hazard hazard, Moment moment)
    {
        TouchIn(moment, () => Place(hazard));
        if (_game.State != GameState.Gameplay)
        {
            _game.RunUntil(() => _game.IsMenuReady);
            _game.StartRound();
        }

        _game.RunFrames(3);
        var distance = _game.Contexts.RoundDistance;
        _game.HopForward();

        Assert.Equal(
            (0, GameState.Gameplay, distance + 1), (_deathsSinceTouch, _game.State, _game.Contexts.RoundDistance));
    }

    /// <summary>Lays the hazard as the moment nears, touches the player with it then, and runs on.</summary>
    private void TouchIn(Moment moment, Func<Action> place)
    {
        switch (moment)
        {
            case Moment.RoundStart:
                place()();
                _game.Step();
                _game.Tap(Key.Space);
                break;
            case Moment.PanelDismissed:
                _game.StartRound();
                _game.QuitRound();
                _game.Run(1f);
                place()();
                _game.Tap(Key.Space);
                break;
            case Moment.PauseAndQuit:
                _game.StartRound();
                var touchAtQuit = place();
                _game.Press("Round/Pause");
                _game.RunUntil(() => _game.Shows("QUIT"));
                _game.Run(0.5f);
                touchAtQuit();
                _game.Press("QUIT");
                _game.ReturnToMenu();
                break;
            case Moment.ReviveTaken:
                AwaitOffer();
                place()();
                _game.Tap(Key.Space);
                _game.RunUntil(GameState.Gameplay);
                break;
            case Moment.ReviveResumed:
                AwaitOffer();
                _game.Tap(Key.Space);
                _game.RunUntil(() => _game.Contexts.meta.reviveState.current == ReviveState.Confirmed);
                _game.Step();
                var touchAtResume = place();
                var resumes =
                    _game.Contexts.core.GetGroup(CoreMatcher.DelayedReviveStateChange.NoneOf(CoreMatcher.Timer));
                _game.RunUntil(() => resumes.Count > 0);
                touchAtResume();
                _game.Step();
                Assert.Equal(GameState.Gameplay, _game.State);
                break;
            case Moment.ReviveRefused:
                AwaitOffer();
                place()();
                _game.Press("Decline");
                break;
        }
    }

    private void AwaitOffer()
    {
        _game.StartRound();
        _game.HurtPlayer(DamageTypes.Enemy);
        _game.RunUntil(() => _game.IsOpen("Revive"));
        _game.Run(0.5f);
    }

    /// <summary>
    /// Lays the hazard beyond the board, where nothing else lays tiles or clears them, and gives the touch of its
    /// volume. The player's deaths are counted from the touch on.
    /// </summary>
    private Action Place(Hazard hazard)
    {
        var (core, player) = (_game.Contexts.core, _game.Player.actor.instance);
        var (x, z) = _game.Contexts.PlayerCell;
        var tile = LayNow(hazard switch
        {
            Hazard.Hole => _game.TileTypes.Hole,
            Hazard.Trap => _game.Design.Combat.Traps.SkeletonHand,
            Hazard.Boulder => _game.Design.Combat.Traps.Boulder,
            _ => _game.TileTypes.Plain,
        }, (x + _game.Design.Board.Config.boardSize + 2, z));
        if (hazard is Hazard.Hole or Hazard.Trap)
        {
            var volume = tile.actor.instance;
            return Touch(() => core.CreateEntity().AddCollision(volume, player));
        }

        var bodies = core.GetGroup(hazard == Hazard.Critter ? CoreMatcher.Enemy : CoreMatcher.Projectile);
        var before = bodies.Select(body => body.CreationIndex).DefaultIfEmpty(-1).Max();
        if (hazard == Hazard.Critter)
            _game.Design.Combat.Enemies.Sentry.SpawnOn(tile, core, isHostile: true);
        CoreEntity? Placed() =>
            bodies.SingleOrDefault(body => body.CreationIndex > before && body.tileCoords.Cell == tile.tileCoords.Cell);
        _game.RunUntil(() => Placed() is { hasActor: true });

        var enemy = Placed()!.actor.instance;
        return Touch(() => core.CreateEntity().AddEnemyCollision(enemy, player));
    }

    private Action Touch(Action report) => () =>
    {
        _game.Contexts.core.GetGroup(CoreMatcher.AllOf(CoreMatcher.Player, CoreMatcher.Killed)).Added +=
            (_, _) => _deathsSinceTouch++;
        report();
    };

    /// <summary>Puts a tile of the type on the cell, and waits only until it has its view.</summary>
    private TilesEntity LayNow(Tile type, (int X, int Z) cell)
    {
        _game.FindTile(cell.X, cell.Z)?.flagDestroy = true;
        _game.Step();
        var board = _game.Resolve<BoardService>();
        var tile = board.CreateEmptyTile(cell.X, cell.Z, isLevelEnd: false, isWavePattern: false);
        tile.AddTileType(type);
        tile.ReplaceTileGenerationPhase(TileGenerationPhase.Generated);
        _game.RunUntil(() => tile.hasActor);
        return tile;
    }
}
