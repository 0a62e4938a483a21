namespace Veltrop.Board;

/// <summary>Clears the finished board when the player leaves the result.</summary>
public sealed class CleanBoardOnStageCompleteSystem(Contexts contexts)
    : ExitGameStateSystem(contexts, GameState.StageCompleted)
{
    [Inject] private readonly BoardService _board = null!;

    protected override void OnExit(GameState current) => _board.ClearBoard();
}
