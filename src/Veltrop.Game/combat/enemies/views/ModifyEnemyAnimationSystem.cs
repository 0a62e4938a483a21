/*
 * Copies the configured appear speed to an enemy's animation behaviour once the entity has both
 * its actor and its enemy mark. A view without that behaviour is passed over.
 */
namespace Veltrop.Combat;

/// <summary>Gives each new enemy view the speed at which it appears.</summary>
public sealed class ModifyEnemyAnimationSystem(Contexts contexts)
    : EachEntitySystem<CoreEntity>(
        contexts.core.CreateCollector(CoreMatcher.AllOf(CoreMatcher.Actor, CoreMatcher.Enemy)))
{
    [Inject] private readonly EnemiesConfig _config = null!;

    protected override bool Filter(CoreEntity entity) => entity is { hasActor: true, isEnemy: true };

    protected override void Execute(CoreEntity entity) =>
        entity.actor.instance.Owner.Get<EnemyAnimationBehaviour>()?.AppearMultiplier = _config.appearSpeed;
}
