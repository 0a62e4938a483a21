namespace Veltrop.Entities;

/// <summary>Finds the one entity of a single-component group by a key that is read from that component.</summary>
public sealed class PrimaryEntityIndex<TEntity, TKey> where TEntity : Entity where TKey : notnull
{
    private readonly Dictionary<TKey, TEntity> _entities = [];

    /// <summary>Indexes the entities that enter the group from now on.</summary>
    public PrimaryEntityIndex(Group<TEntity> group, Func<IComponent, TKey> keyOf)
    {
        group.Added += (entity, component) =>
        {
            var key = keyOf(component);
            if (!_entities.TryAdd(key, entity))
                throw new EntityException($"The key '{key}' belongs to {_entities[key]}.", "Keys must be unique.");
        };
        group.Removed += (entity, component) =>
        {
            // An entity that was refused must not take its rival's entry with it.
            var key = keyOf(component);
            if (GetEntity(key) == entity)
                _entities.Remove(key);
        };
    }

    public TEntity? GetEntity(TKey key) => _entities.GetValueOrDefault(key);
}
