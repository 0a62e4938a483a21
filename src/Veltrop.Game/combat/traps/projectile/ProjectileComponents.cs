namespace Veltrop.Traps;

public sealed class ProjectileComponent : IComponent
{
    public Projectile config = null!;
}

public sealed class ProjectileTrapComponent : IComponent
{
    public ProjectileTrapTile trapTile = null!;
}

public sealed class RollingProjectileComponent : IComponent;

/// <summary>A launch that waits until the player's x + z has passed <c>distanceNeeded</c>.</summary>
public sealed class ScheduledStartProjectileComponent : IComponent
{
    public IActor actor = null!;
    public Vector3 direction;
    public float distanceNeeded;
}

public sealed class StartProjectileComponent : IComponent
{
    public IActor actor = null!;
}
