using System.Collections;

namespace Veltrop.Entities.Generator;

/// <summary>Compares by its items, so that the compiler can tell when nothing needs writing again.</summary>
internal sealed class ValueList<T>(IEnumerable<T> items) : IEnumerable<T>
{
    private readonly List<T> _items = [.. items];

    public override bool Equals(object? obj) => obj is ValueList<T> other && _items.SequenceEqual(other._items);

    public override int GetHashCode() => _items.Count;

    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
