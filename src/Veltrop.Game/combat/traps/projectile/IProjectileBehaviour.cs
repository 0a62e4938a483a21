namespace Veltrop.Traps;

/// <summary>The view of a projectile.</summary>
public interface IProjectileBehaviour
{
    void StartProjectile(Vector3 direction, float velocity);
}
