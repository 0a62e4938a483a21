/*
 * Runs the steps in the order added, so a launch planned in a pass is already pending when
 * StartProjectileSystem looks. Leaving play drops only the plans; the projectiles themselves are
 * cleared on entry to PreGameplay.
 */
namespace Veltrop.Traps;

/// <summary>The life of a projectile: made, warned of, launched, and removed.</summary>
public sealed class ProjectileTrapSystem : InjectableFeature
{
    public ProjectileTrapSystem(Contexts contexts)
    {
        Add(new InitProjectileTrapSystem(contexts));
        Add(new ScheduleStartProjectileSystem(contexts));
        Add(new StartProjectileSystem(contexts));
        Add(new StopProjectileOnFallingTileSystem(contexts));
        Add(new GroundProjectileSystem(contexts));
        Add(new DestroyProjectileOnMapLeftSystem(contexts));
        Add(new CancelScheduledProjectilesSystem(contexts));
        Add(new CleanProjectilesSystem(contexts));
    }
}
