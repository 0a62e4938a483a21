namespace Veltrop.Movement;

/// <summary>
/// The life of a hop: its destination is checked, a tween carries the mover there, and the destination goes.
/// </summary>
public sealed class MovementDestinationsSystem : InjectableFeature
{
    public MovementDestinationsSystem(Contexts contexts) : base("MovementDestination")
    {
        Add(new CheckDestinationsSystem(contexts));
        Add(new MoveInPlaceSystem(contexts));
        Add(new CheckDestinationTileSystem(contexts));
        Add(new ApplyDirectionSystem(contexts));
        Add(new UpdatePreviousDestinationSystem(contexts));
        Add(new MoveTowardsDestinationSystem(contexts));
    }
}
