/*
 * Plays one of two timelines on its own label as the game state changes, and switches a separate
 * restart hint on after a loss and off again before the next round. Both timelines are made once
 * in Wake and only restarted afterwards.
 */
namespace Veltrop.Ui;

/// <summary>The invitation to start: it bounces in with the menu and shrinks away with the round.</summary>
public sealed class StartGameLabel : Component, IGameStateListener
{
    private const float Duration = 1f;

    /// <summary>The hint that is shown after a loss.</summary>
    public required Label restart;

    [Inject] private readonly GameStateService _gameState = null!;
    private Timeline _show = null!;
    private Timeline _hide = null!;

    public void StateChanged(GameState prev, GameState current)
    {
        // States without a case leave the label and the hint as they are.
        switch (current)
        {
            case GameState.Gameplay:
                ShowGo();
                break;
            case GameState.GameOver:
                ShowRestart();
                break;
            case GameState.PreGameplay:
                ShowTapToStart();
                restart.Owner.SetActive(false);
                break;
        }
    }

    public void ShowTapToStart()
    {
        // Both timelines drive the same scale and opacity, so the other one is paused first, or
        // the two would fight over the label.
        _hide.Pause();
        _show.Restart();
    }

    public void ShowGo()
    {
        _show.Pause();
        _hide.Restart();
    }

    public void ShowRestart() => restart.Owner.SetActive(true);

    protected override void Wake()
    {
        var label = Owner.Require<Label>();
        _show = label.GrowIn(Duration, Ease.OutBounce);
        _hide = label.ShrinkAway(Duration);
        (Transform.LocalScale, label.Alpha) = (Vector3.Zero, 0f);
        // Comes last, when the timelines that StateChanged restarts exist.
        _gameState.AddGameStateListener(this);
    }
}
