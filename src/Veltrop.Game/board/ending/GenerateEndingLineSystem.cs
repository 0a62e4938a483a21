namespace Veltrop.Board;

/// <summary>Lays the whole ending line as soon as its start is known.</summary>
public sealed class GenerateEndingLineSystem(Contexts contexts)
    : EachEntitySystem<TilesEntity>(contexts.tiles.CreateCollector(TilesMatcher.EndingLinePhase))
{
    [Inject] private readonly BoardService _board = null!;

    protected override bool Filter(TilesEntity entity) => entity.hasEndingLinePhase;

    protected override void Execute(TilesEntity entity) =>
        _board.GenerateEndingLine(entity.endingLinePhase.startingTilePosition);
}
