/*
 * Owns the entities of one type and tells groups about changes to them. Entities call back when a
 * component comes, goes or is replaced, and the context passes this on to the groups whose matcher
 * names that component. An entity ends in two steps: Destroy takes it out of the living set, and
 * only when its last Retain is released does it go on the reusable stack, from which CreateEntity
 * takes it first.
 */
namespace Veltrop.Entities;

/// <inheritdoc cref="Context"/>
public abstract class Context<TEntity>(ContextInfo info, Func<TEntity> newEntity) : Context(info)
    where TEntity : Entity
{
    private readonly EntitySet<TEntity> _living = new();
    private readonly Stack<TEntity> _reusable = new();
    private readonly Dictionary<Matcher<TEntity>, Group<TEntity>> _groups = [];
    /// <summary>
    /// Indexed like the component types, so that a change reaches only the groups it can concern.
    /// </summary>
    private readonly List<Group<TEntity>>[] _groupsByComponent =
        [.. info.ComponentTypes.Select(_ => new List<Group<TEntity>>())];
    /// <summary>
    /// Counts the entity objects ever made, and gives the next one its slot. It never goes down,
    /// because objects keep their slots when reused.
    /// </summary>
    private int _slots;
    private int _nextCreationIndex;

    public override int Count => _living.Items.Count;

    public override IReadOnlyList<TEntity> Entities => _living.Items;

    public TEntity CreateEntity()
    {
        if (!_reusable.TryPop(out var entity))
        {
            entity = newEntity();
            entity.Attach(this, _slots++);
        }

        entity.IsEnabled = true;
        entity.CreationIndex = _nextCreationIndex++;
        // This is the context's own count, which Destroy releases. Without it that Release would
        // throw.
        entity.Retain();
        _living.Add(entity);
        return entity;
    }

    /// <summary>The one group of this matcher, kept up to date from now on.</summary>
    public Group<TEntity> GetGroup(Matcher<TEntity> matcher) =>
        _groups.TryGetValue(matcher, out var group) ? group : AddGroup(matcher);

    /// <summary>A collector for any of the given changes. A bare matcher stands for its additions.</summary>
    public Collector CreateCollector(params GroupChange<TEntity>[] changes) =>
        new Collector<TEntity>(Array.ConvertAll(changes, change => (GetGroup(change.Matcher), change.Events)));

    public override void Reset()
    {
        // Reads the list afresh on each pass, because Destroy shrinks it. Entities created in the
        // meantime are destroyed too.
        while (_living.Items is [.., var last])
            last.Destroy();

        // Pooled components still point at whatever they held last.
        foreach (var pool in Pools)
            pool.Clear();
        _nextCreationIndex = 0;

        // Nothing lives at this point, so an object that is not on the reusable stack is held by
        // somebody's Retain: 10 slots and 8 reusable leave 2. The exception comes after the work,
        // with entities destroyed and pools emptied.
        if (_slots - _reusable.Count is > 0 and var retained)
        {
            throw new EntityException(
                $"{this} was reset, but {retained} of its entities are still retained.",
                "Clear and deactivate the reactive systems, and release what was retained by hand, before a reset.");
        }
    }

    /// <summary>
    /// The component is passed along because on a removal the entity's slot is already empty.
    /// Walking by index lets the list grow during an update, where foreach would throw.
    /// </summary>
    internal override void MembershipChanged(Entity entity, int index, IComponent component)
    {
        var groups = _groupsByComponent[index];
        for (var i = 0; i < groups.Count; i++)
            groups[i].Update((TEntity)entity, component);
    }

    /// <summary>
    /// The entity had the component before and has it still, so membership cannot change and groups
    /// need only report the exchange.
    /// </summary>
    internal override void ComponentReplaced(Entity entity, int index, IComponent previous, IComponent current)
    {
        var groups = _groupsByComponent[index];
        for (var i = 0; i < groups.Count; i++)
            groups[i].ReportReplacement((TEntity)entity, previous, current);
    }

    internal override void EntityDestroyed(Entity entity) => _living.Remove((TEntity)entity);

    internal override void EntityReleased(Entity entity) => _reusable.Push((TEntity)entity);

    /// <summary>Creates the entity for a unique component, of which the group must hold none.</summary>
    protected TEntity CreateUnique(Group<TEntity> carriers, int index)
    {
        // Tested before anything is created, so a failure leaves no stray entity behind. The index
        // serves only the message.
        if (carriers.Count == 0)
            return CreateEntity();

        var name = Info.ComponentNames[index];
        throw new EntityException(
            $"Could not set {name}!\n{this} already has an entity with {Info.ComponentTypes[index].FullName}!",
            $"You should check if the context already has a {char.ToLowerInvariant(name[0])}{name[1..]}Entity " +
            $"before setting it or use context.Replace{name}().");
    }

    /// <summary>The entity that carries a unique component, which must exist.</summary>
    protected TEntity RequireUnique(Group<TEntity> carriers, int index) =>
        carriers.GetSingleEntity()
        ?? throw new EntityException($"{this} has no entity with {Info.ComponentNames[index]}.", "Test for it first.");

    private Group<TEntity> AddGroup(Matcher<TEntity> matcher)
    {
        // Starts with the living entities that already match, oldest first, so the order does not
        // depend on how the living set arranges them.
        var group = new Group<TEntity>(matcher, _living.Items.Where(matcher.Matches).OrderBy(e => e.CreationIndex));
        _groups.Add(matcher, group);
        // A matcher with indices 2 and 5 puts its group in lists 2 and 5; a change to component 3
        // does not reach it.
        foreach (var index in matcher.Indices)
            _groupsByComponent[index].Add(group);
        return group;
    }
}
