namespace Veltrop.Board;

/// <summary>Lets the whole board fall when the round is lost.</summary>
public sealed class CleanBoardOnGameOverSystem(Contexts contexts) : EnterGameStateSystem(contexts, GameState.GameOver)
{
    [Inject] private readonly BoardService _board = null!;

    protected override void OnEnter(GameState previous) => _board.FallBoard();
}
