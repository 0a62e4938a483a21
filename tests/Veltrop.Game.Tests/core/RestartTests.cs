/*
 * Restarts a headless game from many points and checks that the new one is playable, is not frozen
 * and leaves nothing of the old one alive. PlayTo brings a round to a named moment, WatchOldGame
 * then takes weak references to the old game's objects, and only after that comes the restart,
 * followed by a forced collection. The restart is started by RestartToMenu or by flagging a cloud
 * sync as completed; in the second case a different Design object shows that the new game has
 * taken over.
 */
using System.Runtime.CompilerServices;

namespace Veltrop.Game.Tests;

public sealed class RestartTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Boot(new() { Level = 20 });

    public enum Moment
    {
        BoardRising,
        MidHop,
        Paused,
        LookedAway,
        Dying,
        ReviveOffered,
        StageCompleted,
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Twenty_restarts_in_a_row_leave_the_same_number_of_entities_each_time()
    {
        // Each pass adds the entity counts of the contexts as one string, such as "3 12 1", and
        // the set drops equal ones. One element at the end means that all twenty passes agreed; a
        // leak of one entity per restart would give twenty different strings.
        HashSet<string> censuses = [];
        for (var i = 0; i < 20; i++)
        {
            _game.RestartToMenu();
            _game.Run(1.5f);
            censuses.Add(string.Join(' ', _game.Contexts.allContexts.Select(context => context.Count)));
        }

        Assert.Single(censuses);
    }

    [Theory]
    [InlineData(Moment.BoardRising)]
    [InlineData(Moment.MidHop)]
    [InlineData(Moment.Paused)]
    [InlineData(Moment.LookedAway)]
    [InlineData(Moment.Dying)]
    [InlineData(Moment.ReviveOffered)]
    [InlineData(Moment.StageCompleted)]
    public void A_restart_at_any_moment_gives_a_playable_game_and_keeps_nothing_of_the_old_one(Moment moment)
    {
        PlayTo(moment);
        var oldGame = WatchOldGame();

        _game.RestartToMenu();
        _game.StartRound();
        _game.HopForward();

        // PlayTo went past a distance of 14, so 1 after a single hop shows that the count began
        // anew.
        Assert.Equal(1f, _game.Contexts.meta.RequireRound().distance.value);
        GC.Collect();
        // A collected object's reference is no longer alive. The type names of the survivors
        // appear in the failure message and tell what was kept.
        Assert.Empty(oldGame.Where(old => old.IsAlive).Select(old => old.Target?.GetType().Name).Distinct());
    }

    // The advertisements give the time back as the restart begins; only a pause that comes after shows that the
    // restart gives it back as well.
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void A_pause_or_a_lost_focus_while_the_game_restarts_neither_breaks_nor_freezes_the_new_game(
        int framesLater, bool looksAway)
    {
        _game.StartRound();
        var oldDesign = _game.Design;

        _game.Contexts.meta.CreateEntity().flagCloudSaveSyncCompleted = true;
        // The pause or the lost focus comes 0, 1 or 2 frames after the flag, and so meets the
        // restart at different steps.
        _game.RunFrames(framesLater);
        if (looksAway)
        {
            _game.Host.Runtime.ReportFocus(false);
            // A frame has to pass between the two reports, or the game would never run while it is
            // without focus.
            _game.Step();
            _game.Host.Runtime.ReportFocus(true);
        }
        else
        {
            _game.Tap(Key.Escape);
        }

        // The new Design rules out the old game and the ready menu a half-built one. A time scale
        // of 0 after that would mean that the pause had survived the restart.
        _game.RunUntil(() => _game.Design != oldDesign && _game.IsMenuReady);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void A_cloud_copy_tells_every_restart_listener_twice_however_many_times_it_is_flagged_and_even_when_asleep()
    {
        var (sleeper, oldDesign) = (new SceneObject("asleep"), _game.Design);
        var listener = sleeper.Add(new RestartListener());
        sleeper.SetActive(false);
        // The persistent scene outlives the restart, so this one listener can count the calls on
        // both sides of it.
        Scenes.Persistent.Add(sleeper);

        _game.Resolve<CloudSaveService>().SyncedFromCloud.Invoke();
        _game.Contexts.meta.CreateEntity().flagCloudSaveSyncCompleted = true;
        // No frame has run since the event and the flag, so the first call came at once, and only
        // one came for the two of them. The second arrives by the time the new menu is ready.
        Assert.Equal(1, listener.Told);

        _game.RunUntil(() => _game.Design != oldDesign && _game.IsMenuReady);
        Assert.Equal(2, listener.Told);
    }

    /// <summary>
    /// Must not be inlined: the strong references it reads would then sit in the caller's frame and
    /// could keep the old objects alive through the collection. Behaviours of the persistent scene
    /// are left out because they are meant to survive; inactive ones are included because they can
    /// leak as well.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private List<WeakReference> WatchOldGame() =>
    [
        new(_game.Design),
        new(_game.Store),
        new(_game.Resolve<GameStateService>()),
        .. Scenes.FindAll<Behaviour>(includeInactive: true)
            .Where(behaviour => behaviour.Owner.Scene != Scenes.Persistent)
            .Select(behaviour => new WeakReference(behaviour)),
    ];

    /// <summary>
    /// Kept out of the caller's frame for the same reason as WatchOldGame, since the player and the
    /// conditions reach into the old game. Each moment starts from a running round with a distance
    /// above 14.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void PlayTo(Moment moment)
    {
        _game.StartRound();
        var player = new CarefulPlayer(_game);
        Assert.True(player.PlayUntil(() => _game.Contexts.meta.RequireRound().distance.value > 14f));
        switch (moment)
        {
            case Moment.BoardRising:
                _game.FinishRound(player);
                _game.RunFrames(6);
                break;
            case Moment.MidHop:
                // A movement destination is present only while a hop is under way, so play stops
                // in the middle of one.
                player.PlayUntil(() => _game.Player.hasMovementDestination);
                break;
            case Moment.Paused:
                _game.Tap(Key.Escape);
                _game.RunUntil(() => Time.Scale == 0f);
                break;
            case Moment.LookedAway:
                _game.Host.Runtime.ReportFocus(false);
                _game.RunUntil(() => Time.Scale == 0f);
                break;
            case Moment.Dying:
                // Nobody steers from here on, so the player stays put until something kills it,
                // for which 30 seconds are allowed.
                _game.RunUntil(() => _game.Player.hasKilled, seconds: 30f);
                break;
            case Moment.ReviveOffered:
                _game.RunUntil(GameState.Revive, seconds: 30f);
                break;
            case Moment.StageCompleted:
                Assert.Equal(GameState.StageCompleted, player.PlayRound());
                break;
        }
    }

    private sealed class RestartListener : Behaviour, IGameRestart
    {
        public int Told { get; private set; }

        public void OnGameRestart() => Told++;
    }
}
