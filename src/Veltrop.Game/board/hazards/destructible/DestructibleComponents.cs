namespace Veltrop.Board;

/// <summary>One entry into, or exit from, a destructible tile.</summary>
public sealed class DestructibleCollisionComponent : IComponent
{
    public IActor? tileActor;
    public IActor? otherActor;
    public bool triggerEnter;
}

/// <summary>The tile's destructible view.</summary>
public sealed class DestructibleTypeComponent : IComponent
{
    public IDestructible instance = null!;
}

/// <summary>Something is wearing the tile down.</summary>
public sealed class DestructibleDamageComponent : IComponent;

public sealed class DestroyAfterHitsComponent : IComponent
{
    public int value;
}

public sealed class HitCounterComponent : IComponent
{
    public int value;
}

/// <summary>Seconds from the first damage to the destruction, and the moment of the warning.</summary>
public sealed class DestroyAfterTimeComponent : IComponent
{
    public float value;
    public float warnAfterTime;
}

public sealed class FallOnDestroyComponent : IComponent
{
    public float warnFallYValue;
}

public sealed class WalkableOnDestroyComponent : IComponent;

public sealed class WarnedBeforeFallingComponent : IComponent;
