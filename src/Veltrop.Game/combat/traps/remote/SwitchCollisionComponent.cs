namespace Veltrop.Effect.Pickup;

/// <summary>One press of a switch.</summary>
public sealed class SwitchCollisionComponent : IComponent
{
    public IActor? switchActor;
}
