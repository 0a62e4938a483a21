namespace Veltrop.Combat;

/// <summary>Reports whatever enters a tile's volume.</summary>
public sealed class CollisionTriggerBehaviour : TriggerBehaviour
{
    public override void OnContactEnter(Collider other) =>
        Contexts.core.CreateEntity().AddCollision(Actor, ActorOf(other));
}
