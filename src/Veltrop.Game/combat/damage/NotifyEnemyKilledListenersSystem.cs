/*
 * Reacts when an entity other than the player is killed, and hands that entity and its damage type
 * to the registered listeners.
 */
namespace Veltrop.Combat;

/// <summary>Announces everything but the player that was killed.</summary>
public sealed class NotifyEnemyKilledListenersSystem(Contexts contexts)
    : EachEntitySystem<CoreEntity>(contexts.core.CreateCollector(CoreMatcher.Killed.NoneOf(CoreMatcher.Player)))
{
    private readonly Group<CoreEntity> _listeners =
        contexts.core.GetGroup(CoreMatcher.EnemyKilledListener.NoneOf(CoreMatcher.Destroy));

    /// <summary>
    /// Tested again because a collected entity may have changed between its collection and this
    /// pass.
    /// </summary>
    protected override bool Filter(CoreEntity entity) => entity is { hasKilled: true, isPlayer: false };

    protected override void Execute(CoreEntity entity)
    {
        foreach (var registered in _listeners)
            registered.enemyKilledListener.listener.OnEnemyKilled(entity, entity.killed.damageType);
    }
}
