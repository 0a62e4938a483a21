/*
 * Copies the position before MoveTowardsDestinationSystem adds the tween; UpdatePathSystem reacts
 * to the copy and advances a walker's path.
 */
namespace Veltrop.Movement.Destination;

/// <summary>Records where a hop starts.</summary>
public sealed class UpdatePreviousDestinationSystem(Contexts contexts) : NewDestinationSystem(contexts)
{
    /// <summary>
    /// Unlike the base filter, this asks for no speed.
    /// </summary>
    protected override bool Filter(CoreEntity entity) => entity is { hasMovementDestination: true, hasPosition: true };

    protected override void Execute(CoreEntity entity) =>
        entity.ReplacePreviousMovementDestination(entity.position.value);
}
