/*
 * Boots a headless game for each test and checks how state changes, delayed changes and destroy
 * flags take effect as frames pass. The constructor registers the test class itself as a state
 * listener, and each pair it is told goes into _heard, which the assertions compare. The tests
 * first write to the game's services or contexts and then run frames, because it is the game's own
 * systems that act on what was written.
 */
namespace Veltrop.Game.Tests;

public sealed class GameStateTests : IGameStateListener, IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Boot();
    private readonly List<(GameState, GameState)> _heard = [];

    public GameStateTests() => States.AddGameStateListener(this);

    private GameStateService States => _game.Resolve<GameStateService>();

    public void Dispose() => _game.Dispose();

    void IGameStateListener.StateChanged(GameState prev, GameState current) => _heard.Add((prev, current));

    [Fact]
    public void Listeners_hear_only_the_last_pair_of_a_frame_and_nothing_once_removed()
    {
        States.SetState(GameState.Gameplay);
        // No frame runs between the two calls, so one pair is heard. Its first half is Gameplay,
        // which no frame ever saw, and not the PreGameplay that the game booted into.
        States.SetState(GameState.GameOver);
        _game.RunFrames(2);
        States.RemoveGameStateListener(this);
        States.SetState(GameState.PreGameplay);
        _game.RunFrames(2);

        Assert.Equal([(GameState.Gameplay, GameState.GameOver)], _heard);
    }

    [Fact]
    public void A_delayed_change_is_applied_once_its_timer_has_run_out_and_then_destroyed()
    {
        var change = _game.Contexts.core.CreateEntity();
        change.AddDelayedGameStateChange(GameState.Gameplay);
        change.AddTimer(0.5f);

        // 0.45 s stays just short of the 0.5 s timer; the further 0.1 s makes 0.55 s and passes
        // it.
        _game.Run(0.45f);
        Assert.Empty(_heard);

        _game.Run(0.1f);
        Assert.Equal([(GameState.PreGameplay, GameState.Gameplay)], _heard);
        Assert.Empty(_game.Contexts.core.GetGroup(CoreMatcher.DelayedGameStateChange));
    }

    [Fact]
    public void The_start_button_does_nothing_just_after_the_menu_was_entered()
    {
        _game.GiveUpRound();

        _game.Tap(Key.Space);
        Assert.Equal(GameState.PreGameplay, _game.State);

        // The same key works after 0.7 s more, so the first tap was ignored for its timing and not
        // for the key.
        _game.Run(0.7f);
        _game.Tap(Key.Space);
        Assert.Equal(GameState.Gameplay, _game.State);
    }

    [Fact]
    public void A_flagged_entity_is_destroyed_by_the_next_pass_unless_the_flag_is_taken_back()
    {
        var (doomed, spared) = (_game.Contexts.meta.CreateEntity(), _game.Contexts.meta.CreateEntity());
        doomed.flagDestroy = spared.flagDestroy = true;
        spared.flagDestroy = false;

        _game.Step();

        Assert.Equal((false, true), (doomed.IsEnabled, spared.IsEnabled));
    }
}
