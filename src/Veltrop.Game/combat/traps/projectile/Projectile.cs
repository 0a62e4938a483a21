namespace Veltrop.Traps;

/// <summary>How a projectile fares against an obstacle.</summary>
public enum ObstacleCollisionEffect
{
    Loose,
    Tie,
    Win,
}

/// <summary>A kind of projectile.</summary>
public sealed class Projectile : Asset
{
    public ObstacleCollisionEffect obstacleCollisionEffect;
}
