namespace Veltrop.Effect.Pickup;

/// <summary>Takes a picked pickup off the board at the end of the frame.</summary>
public sealed class PickPickupSystem(Contexts contexts)
    : EachEntitySystem<CoreEntity>(
        contexts.core.CreateCollector(CoreMatcher.AllOf(CoreMatcher.Pickup, CoreMatcher.Picked)))
{
    protected override bool Filter(CoreEntity entity) => entity is { isPickup: true, hasPicked: true };

    protected override void Execute(CoreEntity entity) => entity.flagDestroy = true;
}
