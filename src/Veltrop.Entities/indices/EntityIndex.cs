namespace Veltrop.Entities;

/// <summary>Finds the entities of a single-component group by a key that is read from that component.</summary>
public sealed class EntityIndex<TEntity, TKey> where TEntity : Entity where TKey : notnull
{
    private readonly Dictionary<TKey, HashSet<TEntity>> _entities = [];

    /// <summary>Indexes the entities that enter the group from now on.</summary>
    public EntityIndex(Group<TEntity> group, Func<IComponent, TKey> keyOf)
    {
        group.Added += (entity, component) => GetEntities(keyOf(component)).Add(entity);
        group.Removed += (entity, component) => GetEntities(keyOf(component)).Remove(entity);
    }

    /// <summary>The index's own live set for the key: do not change the indexed component while walking it.</summary>
    public HashSet<TEntity> GetEntities(TKey key) =>
        _entities.TryGetValue(key, out var set) ? set : _entities[key] = [];
}
