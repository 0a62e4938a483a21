namespace Veltrop.Traps;

public sealed class CycleTrapTileComponent : IComponent
{
    public CycleTrapTile instance = null!;
}

public sealed class CycleTrapTypeComponent : IComponent
{
    public CycleTrapTile.TrapType type;
}

/// <summary>The time left on the trap's timer at which it warns.</summary>
public sealed class ScheduleTrapAlertIndicatorComponent : IComponent
{
    public float scheduledTime;
}

public sealed class ShooterCycleTrapComponent : IComponent;

public sealed class ShooterCycleTrapProjectileComponent : IComponent;
