namespace Veltrop.Board;

/// <summary>A square grid that wraps around, so it never moves as the board grows. It retains what it holds.</summary>
public sealed class EntityPositionCache<T> where T : Entity
{
    private readonly T?[] _cache;
    private readonly int _size;
    private readonly int _offset;

    public EntityPositionCache(int frontRowCount, int backRowCount)
    {
        _size = backRowCount + 2 * frontRowCount;
        _offset = backRowCount + 2;
        _cache = new T?[_size * _size];
    }

    /// <summary>The slot of a cell. A negative coordinate means that the cell lies before the grid's start.</summary>
    public Vector2Int ToLocal(Vector2Int position) =>
        new((position.X + _offset) % _size, (position.Y + _offset) % _size);

    /// <summary>What the cell's slot holds, which may belong to a cell one grid's length away.</summary>
    public T? Get(Vector2Int position) => SlotOf(position) is >= 0 and var slot ? _cache[slot] : null;

    public T? Get(int x, int y) => Get(new(x, y));

    public void Add(T entity, Vector2Int position)
    {
        if (SlotOf(position) is >= 0 and var slot)
            Store(slot, entity);
    }

    /// <summary>Empties the cell's slot, unless another entity has taken it.</summary>
    public void Release(T entity, Vector2Int position)
    {
        if (Get(position) == entity)
            Store(SlotOf(position), null);
    }

    public void ClearCache()
    {
        for (var slot = 0; slot < _cache.Length; slot++)
            Store(slot, null);
    }

    private int SlotOf(Vector2Int position) =>
        ToLocal(position) is { X: >= 0, Y: >= 0 } local ? local.X * _size + local.Y : -1;

    private void Store(int slot, T? entity)
    {
        entity?.Retain();
        _cache[slot]?.Release();
        _cache[slot] = entity;
    }
}
