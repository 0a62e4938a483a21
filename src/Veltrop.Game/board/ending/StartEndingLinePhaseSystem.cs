namespace Veltrop.Board;

/// <summary>Starts the ending line on the first tile far enough ahead that the player can reach.</summary>
public sealed class StartEndingLinePhaseSystem(Contexts contexts)
    : EachEntitySystem<TilesEntity>(contexts.tiles.CreateCollector(TilesMatcher.Accesible))
{
    [Inject] private readonly BoardService _board = null!;

    protected override bool Filter(TilesEntity entity) => entity.isTile && entity.isAccesible;

    protected override void Execute(TilesEntity entity)
    {
        if (contexts.tiles.hasEndingLinePhase || !_board.IsOnStartOfEndingLine(entity.position.value, 0))
            return;

        entity.isForcedSafe = true;
        contexts.tiles.SetEndingLinePhase(entity.position.value);
    }
}
