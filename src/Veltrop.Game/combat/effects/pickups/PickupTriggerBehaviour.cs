namespace Veltrop.Effect.Pickup;

/// <summary>The trigger of a pickup.</summary>
public sealed class PickupTriggerBehaviour : TriggerBehaviour
{
    public override void OnContactEnter(Collider other)
    {
        // The event lives for this frame's pass, whether or not any system consumes it.
        var contact = CreateEvent();
        contact.AddPickupCollision(Actor, ActorOf(other));
        contact.flagDestroy = true;
    }
}
