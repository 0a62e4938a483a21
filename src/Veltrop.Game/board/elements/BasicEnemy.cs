/*
 * Fills a core entity with the components of a standing enemy, after the base class has done its
 * part.
 */
namespace Veltrop.Combat;

/// <summary>An enemy that stands on its tile.</summary>
public class BasicEnemy : Enemy
{
    private const float RotationSpeed = 4f;

    public required SceneObject prefab;
    public bool isGrounded = true;

    public override void Create(Entity entity, Vector3 position, bool forced)
    {
        base.Create(entity, position, forced);
        // The entity must be a CoreEntity, or the cast throws.
        var enemy = (CoreEntity)entity;
        enemy.AddPosition(position);
        enemy.AddScale(Vector3.One);
        enemy.AddTileCoords((int)position.X, (int)position.Z);
        enemy.AddPrefab(prefab);
        enemy.isEnemy = true;
        enemy.isGrounded = isGrounded;
        // Lets CleanOnTileDestroyedSystem destroy the enemy together with its tile.
        enemy.isCleanedOnTileDestroyed = true;
        enemy.AddEnemyType(this);
        enemy.AddRotationSpeed(RotationSpeed);
    }
}
