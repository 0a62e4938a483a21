/*
 * Handlers on the watched groups' events pass each changed entity to Collect, which holds it in a
 * set until Clear releases it. ReactiveSystem reads the set by position, retains what passes its
 * filter, then clears the collector.
 */
namespace Veltrop.Entities;

/// <summary>Gathers and retains the entities that entered or left groups: each once, by its first change.</summary>
public abstract class Collector
{
    private readonly EntitySet<Entity> _collected = new();

    public int Count => _collected.Items.Count;

    public Entity this[int position] => _collected.Items[position];

    /// <summary>Starts collecting. A new collector is active.</summary>
    public abstract void Activate();

    /// <summary>Stops collecting, and clears.</summary>
    public abstract void Deactivate();

    public void Clear()
    {
        foreach (var entity in _collected.Items)
            entity.Release();
        _collected.Clear();
    }

    private protected void Collect(Entity entity, IComponent changed)
    {
        // Only the first add retains, so a replacement that raises both Removed and Added costs
        // one retain, matched by the one release in Clear.
        if (_collected.Add(entity))
            entity.Retain();
    }
}

internal sealed class Collector<TEntity> : Collector where TEntity : Entity
{
    private readonly (Group<TEntity> Group, GroupEvents Events)[] _watched;

    public Collector((Group<TEntity>, GroupEvents)[] watched)
    {
        _watched = watched;
        Activate();
    }

    public override void Activate()
    {
        // Detaching first keeps a repeated call from attaching Collect twice to the same event.
        Unsubscribe();
        foreach (var (group, events) in _watched)
        {
            if (events.HasFlag(GroupEvents.Added))
                group.Added += Collect;
            if (events.HasFlag(GroupEvents.Removed))
                group.Removed += Collect;
        }
    }

    public override void Deactivate()
    {
        Unsubscribe();
        Clear();
    }

    private void Unsubscribe()
    {
        // Detaching a handler that was not attached does nothing, so the flags need no check here.
        foreach (var (group, _) in _watched)
        {
            group.Added -= Collect;
            group.Removed -= Collect;
        }
    }
}
