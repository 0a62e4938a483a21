namespace Veltrop.Board;

/// <summary>Builds the board anew around the player, once however many requests there are.</summary>
public sealed class CleanBoardOnRequestSystem(Contexts contexts)
    : ReactiveSystem<RequestsEntity>(contexts.requests.CreateCollector(RequestsMatcher.RebuildBoardRequest))
{
    [Inject] private readonly BoardService _board = null!;

    protected override bool Filter(RequestsEntity entity) => entity.isRebuildBoardRequest;

    protected override void Execute(List<RequestsEntity> entities)
    {
        _board.ClearBoard();
        _board.RebuildBoard();
        foreach (var request in entities)
            request.flagDestroy = true;
    }
}
