namespace Veltrop.Entities;

/// <summary>The base of the generated event systems: tells every listener about each changed entity.</summary>
public abstract class EventSystem<TEntity, TListener>(
    Context<TEntity> context, GroupChange<TEntity> change, Matcher<TEntity> registration)
    : EachEntitySystem<TEntity>(context.CreateCollector(change))
    where TEntity : Entity
{
    private readonly Group<TEntity> _listeners = context.GetGroup(registration);
    private readonly List<TListener> _listenerBuffer = [];

    protected sealed override void Execute(TEntity entity)
    {
        Capture(entity);
        foreach (var registered in _listeners)
        {
            // A listener may change the list that it is in.
            _listenerBuffer.Clear();
            _listenerBuffer.AddRange(ListenersOf(registered));
            foreach (var listener in _listenerBuffer)
                Tell(listener, entity);
        }
    }

    /// <summary>Reads the changed component once, before any listener may change it.</summary>
    protected virtual void Capture(TEntity entity)
    {
    }

    protected abstract List<TListener> ListenersOf(TEntity registered);

    protected abstract void Tell(TListener listener, TEntity entity);
}
