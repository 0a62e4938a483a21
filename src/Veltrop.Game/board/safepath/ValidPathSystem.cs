namespace Veltrop.Board;

/// <summary>Validates new tiles, and marks those from which a chain of safe types leads to the player.</summary>
public sealed class ValidPathSystem(Contexts contexts) : TilePhaseSystem(contexts, TileGenerationPhase.Generated)
{
    [Inject] private readonly BoardService _board = null!;

    // The chains that meet in a tile double with every row, so each tile is judged once in a run.
    private readonly HashSet<TilesEntity> _judged = [];

    protected override bool Filter(TilesEntity entity) => base.Filter(entity) && entity.hasTileType;

    protected override void Execute(List<TilesEntity> entities)
    {
        _judged.Clear();
        foreach (var tile in entities)
        {
            CanReachPlayer(tile, contexts.PlayerCell);
            tile.ReplaceTileGenerationPhase(TileGenerationPhase.Validated);
        }
    }

    private bool CanReachPlayer(TilesEntity? tile, Vector2Int player)
    {
        if (tile is null)
            return false;

        if (_judged.Add(tile))
            tile.isValidPath = tile.tileCoords.Cell == player || LeadsBack(tile, player);
        return tile.isValidPath;
    }

    private bool LeadsBack(TilesEntity tile, Vector2Int player) =>
        tile.tileCoords.Cell - player is { X: >= 0, Y: >= 0 }
        && tile.hasTileType && tile.tileType.value.IsSafe()
        && (CanReachPlayer(_board.GetAdjentTile(tile, -Vector3.UnitX), player)
            || CanReachPlayer(_board.GetAdjentTile(tile, -Vector3.UnitZ), player));
}
