namespace Veltrop.Combat;

/// <summary>Announces everything but the player that was killed.</summary>
public sealed class NotifyEnemyKilledListenersSystem(Contexts contexts) : EachEntitySystem<CoreEntity>(contexts.core)
{
    private readonly Group<CoreEntity> _listeners =
        contexts.core.GetGroup(CoreMatcher.EnemyKilledListener.NoneOf(CoreMatcher.Destroy));

    protected override Collector GetTrigger(Context<CoreEntity> context) =>
        context.CreateCollector(CoreMatcher.Killed.NoneOf(CoreMatcher.Player));

    protected override bool Filter(CoreEntity entity) => entity is { hasKilled: true, isPlayer: false };

    protected override void Execute(CoreEntity entity)
    {
        foreach (var registered in _listeners)
            registered.enemyKilledListener.listener.OnEnemyKilled(entity, entity.killed.damageType);
    }
}
