namespace Veltrop.Board;

/// <summary>Marks the tiles that the player can reach over safe tiles without meeting a hostile enemy.</summary>
public sealed class MarkAccesibleTilesSystem(Contexts contexts)
    : ReactiveSystem<TilesEntity>(contexts.tiles.CreateCollector(TilesMatcher.TileGenerationPhase))
{
    [Inject] private readonly TilePositionIndex _tiles = null!;
    [Inject] private readonly EnemyPositionIndex _enemies = null!;
    [Inject] private readonly BoardConfig _config = null!;

    // It also runs just before a line's safe tiles are picked: the hop that made the line has closed some ways.
    protected override bool Filter(TilesEntity entity) => entity.isTile
        && (entity.IsInPhase(TileGenerationPhase.Generated)
            || entity.IsInPhase(TileGenerationPhase.TilesetChildrenDone));

    // One sweep is enough, since it comes to a tile after its neighbours to the left and behind.
    protected override void Execute(List<TilesEntity> entities)
    {
        var player = contexts.core.RequirePlayer();
        var origin = _config.CellOf(player.position.value);

        for (var x = -_config.tileDestroyDistance; x <= _config.boardSize + 1; x++)
        {
            for (var z = -_config.tileDestroyDistance; z <= _config.boardSize + 1; z++)
            {
                if (_tiles.Get(origin.X + x, origin.Y + z) is { } tile)
                    tile.isAccesible = x >= 0 && z >= 0 && IsAccessible(tile, origin, player);
            }
        }
    }

    private bool IsAccessible(TilesEntity tile, Vector2Int origin, CoreEntity player)
    {
        var cell = tile.tileCoords.Cell;
        return tile is { isWalkable: true, tileGenerationPhase.value: >= TileGenerationPhase.Generated }
            && tile.tileType.value.IsSafe()
            && _enemies.Get(cell)?.IsHostileTo(player) != true
            && (cell == origin || _tiles.FollowsAccessibleTile(cell));
    }
}
