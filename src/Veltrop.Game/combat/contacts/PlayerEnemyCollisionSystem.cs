namespace Veltrop.Combat;

/// <summary>
/// A hostile enemy kills the player who touches it in a running round. Every other contact kills the enemy.
/// </summary>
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
        var hurtsPlayer = enemy.IsHostileTo(player) && contact.otherActor == player.actor.instance;

        // Judged by the frame of the touch, since its damage lands in the next: a touch in the menu's last frame, or
        // in the frame in which a revive lets the round run again, would otherwise kill in play.
        if (hurtsPlayer && !contexts.IsInGameplay)
            return;

        var damage = contexts.core.CreateEntity();
        if (hurtsPlayer)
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
