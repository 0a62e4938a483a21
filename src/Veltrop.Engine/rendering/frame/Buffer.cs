namespace Veltrop.Engine;

/// <summary>A list of values that hands out spans and keeps its memory from frame to frame.</summary>
internal sealed class Buffer<T> where T : struct
{
    private T[] _items = [];

    public int Count { get; private set; }

    public Span<T> Items => _items.AsSpan(0, Count);

    public void Add(in T item) => Append(1)[0] = item;

    public Span<T> Append(int count)
    {
        if (Count + count > _items.Length)
            Array.Resize(ref _items, Math.Max(16, 2 * (Count + count)));
        Count += count;
        return _items.AsSpan(Count - count, count);
    }

    /// <summary>Removes an item by moving the last one into its place.</summary>
    public void RemoveUnordered(int index) => _items[index] = _items[--Count];

    public void Clear() => Count = 0;
}
