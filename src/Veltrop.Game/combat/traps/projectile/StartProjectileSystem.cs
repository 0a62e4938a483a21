/*
 * Whenever the player's position changes, compares its x + z with the distance that each pending
 * launch needs. A launch that is due sets the projectile's movement and then tells its view; its
 * plan is flagged for destruction. A plan whose view no longer belongs to a live projectile is
 * dropped without a launch.
 */
namespace Veltrop.Traps;

/// <summary>Launches a projectile once the player has travelled far enough since its warning.</summary>
public sealed class StartProjectileSystem(Contexts contexts) : PlayerChangeSystem(contexts, CoreMatcher.Position)
{
    private readonly Group<CoreEntity> _pending = contexts.core.GetGroup(CoreMatcher.ScheduledStartProjectile);
    [Inject] private readonly ComponentCache _componentCache = null!;

    protected override void Execute(CoreEntity player)
    {
        var distance = player.position.value.X + player.position.value.Z;
        foreach (var pending in _pending)
        {
            var launch = pending.scheduledStartProjectile;
            if (contexts.core.GetEntityWithActor(launch.actor) is not { flagDestroy: false } projectile)
            {
                // The view goes back to its pool, and must not carry this launch over to the next projectile.
                pending.flagDestroy = true;
            }
            else if (distance > launch.distanceNeeded)
            {
                // The player's speed is read at launch, not at the warning, so a change in between
                // counts.
                Launch(projectile, launch.direction, player.speed.value);
                pending.flagDestroy = true;
            }
        }
    }

    private void Launch(CoreEntity projectile, Vector3 direction, float playerSpeed)
    {
        var config = projectile.projectile.config;
        var velocity = playerSpeed * config.velocityFactor;
        projectile.ReplaceMovementDirection(direction);
        // At player speed 5, factor 1.2 and acceleration 2, it starts at 0 with a maximum of 6.
        // Setting any velocity, even 0, also takes it out of the waiting group.
        projectile.ReplaceVelocity(config.acceleration > 0f ? 0f : velocity);
        if (config.acceleration > 0f)
        {
            projectile.ReplaceAcceleration(config.acceleration);
            projectile.ReplaceMaxVelocity(velocity);
        }

        var view = projectile.actor.instance.Owner;
        _componentCache.GetComponent<ITrapBehaviour>(view)!.Enable();
        // The view is given the full speed, even when the projectile starts from rest.
        _componentCache.GetComponent<IProjectileBehaviour>(view)!.StartProjectile(direction, velocity);
    }
}
