namespace Veltrop.Board;

/// <summary>Clears the board for the revive offer.</summary>
public sealed class CleanBoardOnReviveSystem(Contexts contexts) : EnterGameStateSystem(contexts, GameState.Revive)
{
    [Inject] private readonly BoardService _board = null!;

    protected override void OnEnter(GameState previous) => _board.ClearBoard();
}
