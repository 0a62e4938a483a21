namespace Veltrop.Traps;

/// <summary>A remote trap that holds a projectile of a fixed speed.</summary>
public sealed class RemoteShooterTrapTile : TrapTile
{
    public required Projectile projectile;
    public float projectileVelocity;
}
