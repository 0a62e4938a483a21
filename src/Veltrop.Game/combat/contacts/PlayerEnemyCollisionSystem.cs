namespace Veltrop.Combat;

/// <summary>A hostile enemy kills the player who touches it. Every other contact kills the enemy.</summary>
public sealed class PlayerEnemyCollisionSystem(Contexts contexts)
    : EachEntitySystem<CoreEntity>(contexts.core.CreateCollector(CoreMatcher.EnemyCollision))
{
    protected override bool Filter(CoreEntity entity) => entity.hasEnemyCollision;

    protected override void Execute(CoreEntity entity)
    {
        entity.flagDestroy = true;
        var contact = entity.enemyCollision;
        if (contexts.core.GetEntityWithActor(contact.enemyActor) is not { IsAlive: true } enemy)
            return;

        var player = contexts.core.RequirePlayer();
        var damage = contexts.core.CreateEntity();
        if (enemy.IsHostileTo(player) && contact.otherActor == player.actor.instance)
        {
            damage.AddDamage(enemy, player);
            if (enemy.hasDamageType)
                damage.AddDamageType(enemy.damageType.value);
        }
        else
        {
            damage.AddDamage(player, enemy);
        }
    }
}
