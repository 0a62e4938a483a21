namespace Veltrop.Movement;

/// <summary>Where the entity hops to; present exactly while a hop is wanted or running.</summary>
public sealed class MovementDestinationComponent : IComponent
{
    public Vector3 value;
}

/// <summary>Where the current hop began.</summary>
public sealed class PreviousMovementDestinationComponent : IComponent
{
    public Vector3 value;
}

public sealed class MovementDirectionComponent : IComponent
{
    public Vector3 value;
}

public sealed class MovementEaseComponent : IComponent
{
    public Ease value;
}

/// <summary>Hops per second.</summary>
public sealed class SpeedComponent : IComponent
{
    public float value;
}

/// <summary>Added to the player's base speed.</summary>
public sealed class SpeedModifierComponent : IComponent
{
    public float value;
}

/// <summary>The entity may hop to a cell without a tile.</summary>
public sealed class ForcedMovementComponent : IComponent;

/// <summary>Marks the tween of a hop.</summary>
public sealed class MovementTweenComponent : IComponent;

/// <summary>The direction to face.</summary>
public sealed class RotationTargetComponent : IComponent
{
    public Vector3 value;
}

/// <summary>The share of the remaining turn that is made per second.</summary>
public sealed class RotationSpeedComponent : IComponent
{
    public float value;
}

public sealed class FaceDestinationComponent : IComponent
{
    public float speed;
}

public sealed class FacingVelocityComponent : IComponent
{
    public float speed;
}
