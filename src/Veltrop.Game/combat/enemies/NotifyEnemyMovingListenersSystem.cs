/*
 * Reacts when an enemy is given a movement destination, and passes that enemy to the listeners
 * registered on other entities.
 */
namespace Veltrop.Combat;

/// <summary>Announces each step that an enemy sets out on.</summary>
public sealed class NotifyEnemyMovingListenersSystem(Contexts contexts)
    : EachEntitySystem<CoreEntity>(
        contexts.core.CreateCollector(CoreMatcher.AllOf(CoreMatcher.Enemy, CoreMatcher.MovementDestination)))
{
    /// <summary>
    /// Leaves out entities marked with Destroy, so a listener that is on its way out gets no more
    /// calls.
    /// </summary>
    private readonly Group<CoreEntity> _listeners =
        contexts.core.GetGroup(CoreMatcher.EnemyMovingListener.NoneOf(CoreMatcher.Destroy));

    protected override bool Filter(CoreEntity entity) => entity is { isEnemy: true, hasMovementDestination: true };

    protected override void Execute(CoreEntity entity)
    {
        foreach (var registered in _listeners)
            registered.enemyMovingListener.listener.OnEnemyMoving(entity);
    }
}
