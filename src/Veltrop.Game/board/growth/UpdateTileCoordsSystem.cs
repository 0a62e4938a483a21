namespace Veltrop.Board;

/// <summary>Keeps the cell of everything that moves up to date with its position.</summary>
public sealed class UpdateTileCoordsSystem(Contexts contexts) : IExecuteSystem
{
    [Inject] private readonly BoardConfig _config = null!;

    private readonly Group<CoreEntity> _movers =
        contexts.core.GetGroup(CoreMatcher.AllOf(CoreMatcher.TileCoords, CoreMatcher.Position));

    public void Execute()
    {
        foreach (var mover in _movers)
        {
            var cell = _config.CellOf(mover.position.value);
            if (cell != mover.tileCoords.Cell)
                mover.ReplaceTileCoords(cell.X, cell.Y);
        }
    }
}
