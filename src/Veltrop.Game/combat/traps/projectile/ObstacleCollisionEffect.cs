namespace Veltrop.Traps;

/// <summary>What becomes of a projectile that meets an obstacle: only one that wins goes on.</summary>
public enum ObstacleCollisionEffect
{
    Loose,
    Tie,
    Win,
}
