namespace Veltrop.Ui;

/// <summary>Makes its button pause the round with a dialogue.</summary>
public sealed class PauseButton : Component
{
    [Inject] private readonly ModalService _modalService = null!;
    [Inject] private readonly GameStateService _gameState = null!;

    public void ButtonClicked() => _modalService.ShowModal(new()
    {
        Pause = true,
        Header = "PAUSE",
        ContentBottom = "GAME PAUSED",
        Buttons = [new("QUIT", QuitRound), new("RESUME", IsBackButton: true)],
    });

    /// <summary>A round that was decided in the frame of the pause keeps its result.</summary>
    public void QuitRound()
    {
        if (_gameState.CurrentState == GameState.Gameplay)
            _gameState.SetState(GameState.GameOver);
    }

    protected override void Wake() => Owner.Require<Button>().Clicked += ButtonClicked;
}
