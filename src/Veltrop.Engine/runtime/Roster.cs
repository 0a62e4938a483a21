/*
 * Keeps items in a list of slots, with a dictionary from item to slot. Removal only empties a
 * slot, and Compact closes the gaps when no walk is running, so indices hold still under a walk.
 */
namespace Veltrop.Engine;

/// <summary>
/// An ordered set that may change while it is walked: a walk skips what was removed and leaves out what was added.
/// </summary>
internal sealed class Roster<T> where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _indices = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _indices.Count;

    public void Add(T item)
    {
        // Must precede TryAdd, which records the slot count as the new index.
        if (_slots.Count > 2 * Count + 16)
            Compact();
        if (_indices.TryAdd(item, _slots.Count))
            _slots.Add(item);
    }

    public void Remove(T item)
    {
        if (_indices.Remove(item, out var index))
            _slots[index] = null;
    }

    public Walk GetEnumerator()
    {
        // With 10 items, compacts once there are more than 12 slots.
        if (_slots.Count > Count + Count / 4)
            Compact();
        _walks++;
        // The end is fixed here, so later additions fall beyond it.
        return new(this, _slots.Count);
    }

    private void Compact()
    {
        if (_walks > 0)
            return;

        _slots.RemoveAll(static item => item is null);
        for (var i = 0; i < _slots.Count; i++)
            _indices[_slots[i]!] = i;
    }

    public struct Walk(Roster<T> roster, int end) : IDisposable
    {
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < end)
            {
                if (roster._slots[_next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        /// <summary>
        /// Without this call the walk count stays up and Compact does nothing from then on; foreach
        /// makes it.
        /// </summary>
        public readonly void Dispose() => roster._walks--;
    }
}
