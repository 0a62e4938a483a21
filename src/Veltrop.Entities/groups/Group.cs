using System.Collections;

namespace Veltrop.Entities;

/// <summary>
/// The entities that a matcher matches, in a deterministic order: the order of entry while none has left.
/// It may change during a walk, which skips those that have left and leaves out those that have entered.
/// </summary>
public sealed class Group<TEntity> : IEnumerable<TEntity> where TEntity : Entity
{
    private readonly Matcher<TEntity> _matcher;
    private readonly EntitySet<TEntity> _members = new();
    private readonly Stack<List<TEntity>> _spareSnapshots = new();

    internal Group(Matcher<TEntity> matcher, IEnumerable<TEntity> members)
    {
        _matcher = matcher;
        foreach (var member in members)
            _members.Add(member);
    }

    /// <summary>An entity entered, or had a component replaced; given with it is the component that changed.</summary>
    public event Action<TEntity, IComponent>? Added;

    /// <summary>An entity left, or had a component replaced; given with it is that component as it was.</summary>
    public event Action<TEntity, IComponent>? Removed;

    public int Count => _members.Items.Count;

    public bool Contains(TEntity entity) => _members.Contains(entity);

    /// <summary>The only entity, or none. Fails when there are several.</summary>
    public TEntity? GetSingleEntity() => _members.Items switch
    {
        [] => null,
        [var only] => only,
        var all => throw new EntityException(
            $"Expected one entity but found {all.Count}: {string.Join("; ", all)}", "Walk the group instead."),
    };

    /// <summary>Refills the buffer with the entities and returns it.</summary>
    public List<TEntity> GetEntities(List<TEntity> buffer)
    {
        buffer.Clear();
        buffer.AddRange(_members.Items);
        return buffer;
    }

    public Walk GetEnumerator() => new(this, GetEntities(_spareSnapshots.TryPop(out var spare) ? spare : []));

    IEnumerator<TEntity> IEnumerable<TEntity>.GetEnumerator() => GetEntities([]).Where(Contains).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => this.AsEnumerable().GetEnumerator();

    internal void Update(TEntity entity, IComponent changed)
    {
        if (entity.IsEnabled && _matcher.Matches(entity))
        {
            if (_members.Add(entity))
                Added?.Invoke(entity, changed);
        }
        else if (_members.Remove(entity))
        {
            Removed?.Invoke(entity, changed);
        }
    }

    internal void ReportReplacement(TEntity entity, IComponent previous, IComponent current)
    {
        if (!Contains(entity))
            return;

        Removed?.Invoke(entity, previous);
        Added?.Invoke(entity, current);
    }

    public struct Walk(Group<TEntity> group, List<TEntity> snapshot) : IDisposable
    {
        private int _next;

        public readonly TEntity Current => snapshot[_next - 1];

        public bool MoveNext()
        {
            while (_next < snapshot.Count)
            {
                if (group.Contains(snapshot[_next++]))
                    return true;
            }

            return false;
        }

        public readonly void Dispose() => group._spareSnapshots.Push(snapshot);
    }
}
