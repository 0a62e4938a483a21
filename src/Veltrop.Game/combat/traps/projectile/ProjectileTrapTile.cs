namespace Veltrop.Traps;

/// <summary>A tile whose projectile is launched when the player comes in line with it.</summary>
public sealed class ProjectileTrapTile : TrapTile
{
    public required Projectile[] projectiles;

    public override void Create(TilesEntity entity)
    {
        base.Create(entity);
        entity.isDeadly = !IsSafe();
        entity.AddProjectileTrap(this);
    }

    public Projectile GetProjectile() => Rng.Shared.Pick(projectiles);
}
