namespace Veltrop.Board;

/// <summary>Grows the far edge in the direction of a hop, as that starts and as it enters the next cell.</summary>
public sealed class AddTileSystem(Contexts contexts) : ReactiveSystem<CoreEntity>(contexts.core.CreateCollector(
    CoreMatcher.AllOf(CoreMatcher.Player, CoreMatcher.MovementDestination, CoreMatcher.TileCoords)))
{
    [Inject] private readonly BoardConfig _config = null!;
    [Inject] private readonly BoardService _board = null!;
    [Inject] private readonly TilePositionIndex _index = null!;
    [Inject] private readonly LevelsService _levels = null!;

    protected override bool Filter(CoreEntity entity) =>
        entity.isPlayer && entity.hasTileCoords && entity.hasMovementDestination;

    protected override void Execute(List<CoreEntity> entities)
    {
        if (contexts.IsInGameplay)
            AddTiles(entities[0]);
    }

    private void AddTiles(CoreEntity playerEntity)
    {
        var origin = playerEntity.tileCoords.Cell;

        // Not the way that is left to go: after a long frame there is none, and a line would be missed.
        var isForward = playerEntity.rotationTarget.value.Z > 0.5f;
        var edge = _config.boardSize - 1;
        var rowsToEnd =
            contexts.EndingLineModifier + (int)_levels.CurrentConfig.RequiredDistance - contexts.RoundDistance - 1f;

        for (var across = -_config.tileDestroyDistance; across <= edge; across++)
        {
            var cell = origin + (isForward ? new(across, edge) : new(edge, across));
            if (CanGrowOn(cell))
                _board.CreateEmptyTile(cell.X, cell.Y, isLevelEnd: across + edge >= rowsToEnd, isWavePattern: false);
        }
    }

    private bool CanGrowOn(Vector2Int cell) =>
        cell.X + cell.Y > contexts.tiles.lastFallingRow.number
        && (!contexts.tiles.hasEndingLinePhase || _board.IsOnEndingLine(_config.CenterOf(cell)))
        && _index.Get(cell) is null;
}
