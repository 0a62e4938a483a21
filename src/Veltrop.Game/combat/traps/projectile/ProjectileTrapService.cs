/*
 * Builds a projectile's core entity from its tile: the Projectile asset adds the prefab and flags,
 * and the tile supplies position, cell and damage type.
 */
namespace Veltrop.Traps;

/// <summary>Makes the projectiles of trap tiles.</summary>
public sealed class ProjectileTrapService
{
    [Inject] private readonly Contexts _contexts = null!;

    public CoreEntity CreateProjectile(TilesEntity tile)
    {
        var entity = _contexts.core.CreateEntity();
        if (tile.hasProjectileTrap)
        {
            tile.projectileTrap.trapTile.GetProjectile().Create(entity);
            entity.isRollingProjectile = true;
        }
        else if (tile is { hasTrapId: true, hasTrapTile: true, trapTile.instance: RemoteShooterTrapTile shooter })
        {
            shooter.projectile.Create(entity);
            // Having a velocity from the start keeps this projectile out of the group that
            // ScheduleStartProjectileSystem plans launches for.
            entity.AddVelocity(shooter.projectileVelocity);
        }

        entity.AddPosition(tile.position.value);
        entity.AddScale(Vector3.One);
        entity.AddTileCoords(tile.tileCoords.x, tile.tileCoords.y);
        if (tile.hasDamageType)
            entity.AddDamageType(tile.damageType.value);
        return entity;
    }
}
