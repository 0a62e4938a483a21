/*
 * Builds the full start board on entering PreGameplay, except when coming from Revive, where this
 * system leaves the board alone.
 */
namespace Veltrop.Board;

/// <summary>Builds the start board for the menu.</summary>
public sealed class CreatePregameplayBoardSystem(Contexts contexts)
    : EnterGameStateSystem(contexts, GameState.PreGameplay)
{
    [Inject] private readonly BoardService _board = null!;

    protected override void OnEnter(GameState previous)
    {
        if (previous != GameState.Revive)
            _board.PrepareBoardWithTileset(isFullBoard: true);
    }
}
