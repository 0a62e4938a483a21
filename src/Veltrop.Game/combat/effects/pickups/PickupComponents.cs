namespace Veltrop.Effect.Pickup;

public sealed class PickupComponent : IComponent;

public sealed class PickupConfigComponent : IComponent
{
    public Pickup configObject = null!;
}

/// <summary>Who took the pickup.</summary>
public sealed class PickedComponent : IComponent
{
    public CoreEntity? owner;
}

/// <summary>One contact with a pickup.</summary>
public sealed class PickupCollisionComponent : IComponent
{
    public IActor? pickupActor;
    public IActor? target;
}

/// <summary>Extra-life pickups taken.</summary>
[Unique]
public sealed class ExtraLifeCountComponent : IComponent
{
    public int value;
}

/// <summary>Invincibility pickups taken.</summary>
[Unique]
public sealed class InvincibilityCountComponent : IComponent
{
    public int value;
}
