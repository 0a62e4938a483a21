namespace Veltrop.Movement;

/// <summary>Board units per second along the movement direction.</summary>
public sealed class VelocityComponent : IComponent
{
    public float value;
}

public sealed class AccelerationComponent : IComponent
{
    public float value;
}

public sealed class MaxVelocityComponent : IComponent
{
    public float value;
}

/// <summary>A view animation whose rate follows the entity's velocity.</summary>
public sealed class VelocityBasedTweenComponent : IComponent
{
    public TweenBehaviour tween = null!;
}
