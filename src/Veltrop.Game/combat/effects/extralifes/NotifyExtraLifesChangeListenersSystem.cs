/*
 * Announces the current count after ExtraLifes is added or removed. Listeners get only the number,
 * not whose it is.
 */
namespace Veltrop.Effect.ExtraLifes;

/// <summary>Tells every listener of a change in anybody's extra lives.</summary>
public sealed class NotifyExtraLifesChangeListenersSystem(Contexts contexts)
    : EachEntitySystem<CoreEntity>(contexts.core.CreateCollector(CoreMatcher.ExtraLifes.AddedOrRemoved()))
{
    private readonly Group<CoreEntity> _listeners = contexts.core.GetGroup(CoreMatcher.ExtraLifesChangeListener);

    /// <summary>
    /// Entities without the component must pass too, because its removal is also announced.
    /// </summary>
    protected override bool Filter(CoreEntity entity) => true;

    protected override void Execute(CoreEntity entity)
    {
        // A removed component counts as 0, which empties the icon panel.
        var count = entity.hasExtraLifes ? entity.extraLifes.amount : 0;
        foreach (var registered in _listeners)
            registered.extraLifesChangeListener.instance.OnExtraLifesChanged(count);
    }
}
