/*
 * Turns each contact event into ownership: it flags the event for destruction, looks up the pickup
 * entity by its actor, and records the entity of the touching actor as the owner.
 */
namespace Veltrop.Effect.Pickup;

/// <summary>Gives a pickup to the first who touches it.</summary>
public sealed class PickupCollisionSystem(Contexts contexts)
    : EachEntitySystem<CoreEntity>(contexts.core.CreateCollector(CoreMatcher.PickupCollision))
{
    protected override bool Filter(CoreEntity entity) => entity.hasPickupCollision;

    protected override void Execute(CoreEntity entity)
    {
        entity.flagDestroy = true;
        var contact = entity.pickupCollision;
        // A pickup that is already picked or flagged for destruction is skipped, so a second
        // contact cannot replace the first owner.
        if (contexts.core.GetEntityWithActor(contact.pickupActor) is { flagDestroy: false, hasPicked: false } pickup)
            pickup.AddPicked(contexts.core.GetEntityWithActor(contact.target));
    }
}
