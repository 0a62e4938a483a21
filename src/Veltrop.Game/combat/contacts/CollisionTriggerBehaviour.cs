namespace Veltrop.Combat;

/// <summary>The trigger of a tile that may be deadly.</summary>
public sealed class CollisionTriggerBehaviour : TriggerBehaviour
{
    public override void OnContactEnter(Collider other) => CreateEvent().AddCollision(Actor, ActorOf(other));
}
