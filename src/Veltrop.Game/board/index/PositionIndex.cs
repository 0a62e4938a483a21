namespace Veltrop.Board;

/// <summary>Finds in constant time the entity of a group that stands on a cell: the one that came last.</summary>
public class PositionIndex<T> : IDisposable where T : Entity, IPositionEntity, ITileCoordsEntity
{
    private readonly EntityPositionCache<T> _cache;
    private readonly BoardConfig _boardConfig;
    private readonly Group<T> _group;

    public PositionIndex(BoardConfig boardConfig, Group<T> group)
    {
        (_boardConfig, _group) = (boardConfig, group);
        _cache = new(boardConfig.boardSize, boardConfig.tileDestroyDistance);
        group.Added += OnEntityAdded;
        group.Removed += OnEntityRemoved;
    }

    public T? Get(Vector2Int position) =>
        _cache.Get(position) is { } entity && IsPositionValid(entity, position) ? entity : null;

    public T? Get(int x, int y) => Get(new Vector2Int(x, y));

    public T? Get(TileCoordsComponent coords) => Get(coords.Cell);

    public T? Get(Vector3 position) => Get(NormalizePosition(position));

    public bool Contains(Vector3 position) => Get(position) is not null;

    public Vector2Int NormalizePosition(Vector3 position) => _boardConfig.CellOf(position);

    public void ClearCache() => _cache.ClearCache();

    /// <summary>Stops following the group, which outlives a restart of the game.</summary>
    public void Dispose()
    {
        _group.Added -= OnEntityAdded;
        _group.Removed -= OnEntityRemoved;
        ClearCache();
        GC.SuppressFinalize(this);
    }

    // On a replacement the entity already has the new cell, and only the event still knows the old one.
    private static TileCoordsComponent? GetTileCoordsComponent(T entity, IComponent component) =>
        component as TileCoordsComponent ?? (entity.hasTileCoords ? entity.tileCoords : null);

    private static Vector2Int GetNormalizedPosition(T entity, IComponent component) =>
        GetTileCoordsComponent(entity, component)?.Cell
        ?? throw new InvalidOperationException($" Entity {entity} has no position component");

    private void OnEntityAdded(T entity, IComponent component) =>
        _cache.Add(entity, GetNormalizedPosition(entity, component));

    private void OnEntityRemoved(T entity, IComponent component) =>
        _cache.Release(entity, GetNormalizedPosition(entity, component));

    private bool IsPositionValid(T entity, Vector2Int pos)
    {
        if (!entity.hasPosition)
            return false;

        var offset = Vector3.Abs(entity.position.value - _boardConfig.CenterOf(pos));
        return MathF.Max(offset.X, offset.Z) <= _boardConfig.tileSize * 0.5f;
    }
}
