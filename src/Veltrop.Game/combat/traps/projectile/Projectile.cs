namespace Veltrop.Traps;

/// <summary>A kind of projectile. The root of its view is a trap behaviour and a projectile behaviour.</summary>
public sealed class Projectile : Asset
{
    public required SceneObject[] prefabs;

    /// <summary>Above 0, the projectile starts at rest and gains this much speed a second.</summary>
    public float acceleration;

    /// <summary>Its full speed, as a share of the player's.</summary>
    public float velocityFactor;

    /// <summary>How far the player travels between the warning and the launch.</summary>
    public float startDelay;

    public DamageType[] ignoredDamageTypes = [];
    public ObstacleCollisionEffect obstacleCollisionEffect;
    public bool isGrounded;

    public void Create(CoreEntity entity)
    {
        entity.AddPrefab(GetPrefab());
        entity.AddProjectile(this);
        entity.isTrap = true;
        entity.isGrounded = isGrounded;
        entity.isCleanedOnTileDestroyed = true;
    }

    public SceneObject GetPrefab() => Rng.Shared.Pick(prefabs);

    public bool IsIgnoredDamageType(DamageType damageType) => ignoredDamageTypes.Contains(damageType);
}
