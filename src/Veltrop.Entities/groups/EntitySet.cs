namespace Veltrop.Entities;

/// <summary>Entities of one context in order of addition; a removal moves the last one into the gap.</summary>
internal sealed class EntitySet<TEntity> where TEntity : Entity
{
    // By entity slot: the position in Items plus one, or 0 for an entity that is not in the set.
    private int[] _places = [];

    public List<TEntity> Items { get; } = [];

    public bool Contains(TEntity entity) => entity.Slot < _places.Length && _places[entity.Slot] != 0;

    public bool Add(TEntity entity)
    {
        if (Contains(entity))
            return false;

        if (entity.Slot >= _places.Length)
            Array.Resize(ref _places, Math.Max(16, 2 * entity.Slot));
        Items.Add(entity);
        _places[entity.Slot] = Items.Count;
        return true;
    }

    public bool Remove(TEntity entity)
    {
        if (!Contains(entity))
            return false;

        var place = _places[entity.Slot];
        var last = Items[place - 1] = Items[^1];
        _places[last.Slot] = place;
        _places[entity.Slot] = 0;
        Items.RemoveAt(Items.Count - 1);
        return true;
    }

    public void Clear()
    {
        foreach (var entity in Items)
            _places[entity.Slot] = 0;
        Items.Clear();
    }
}
