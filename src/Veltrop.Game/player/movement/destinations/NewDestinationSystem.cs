namespace Veltrop.Movement.Destination;

/// <summary>A step in starting a hop. It skips the movers whose destination an earlier step took away.</summary>
public abstract class NewDestinationSystem(Contexts contexts)
    : EachEntitySystem<CoreEntity>(contexts.core.CreateCollector(CoreMatcher.MovementDestination))
{
    protected override bool Filter(CoreEntity entity) =>
        entity is { hasMovementDestination: true, hasPosition: true, hasSpeed: true };
}
