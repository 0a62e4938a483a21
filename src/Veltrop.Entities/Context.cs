namespace Veltrop.Entities;

/// <summary>A world of entities that share one catalogue of components.</summary>
public abstract class Context
{
    private readonly Dictionary<string, object> _indices = [];

    private protected Context(ContextInfo info)
    {
        Info = info;
        Pools = [.. info.ComponentTypes.Select(_ => new Stack<IComponent>())];
    }

    public ContextInfo Info { get; }

    /// <summary>The number of living entities.</summary>
    public abstract int Count { get; }

    /// <summary>The living entities, for inspection; do not create or destroy any while walking them.</summary>
    public abstract IReadOnlyList<Entity> Entities { get; }

    internal Stack<IComponent>[] Pools { get; }

    /// <summary>Destroys every entity. Groups and indices stay, empty. Fails if an entity is still retained.</summary>
    public abstract void Reset();

    public void AddEntityIndex(string name, object index) => _indices.Add(name, index);

    public TIndex GetEntityIndex<TIndex>(string name) => _indices.TryGetValue(name, out var index)
        ? (TIndex)index
        : throw new EntityException($"{this} has no entity index '{name}'.", "Add the index first.");

    public override string ToString() => Info.Name;

    internal abstract void MembershipChanged(Entity entity, int index, IComponent component);

    internal abstract void ComponentReplaced(Entity entity, int index, IComponent previous, IComponent current);

    internal abstract void EntityDestroyed(Entity entity);

    internal abstract void EntityReleased(Entity entity);
}
