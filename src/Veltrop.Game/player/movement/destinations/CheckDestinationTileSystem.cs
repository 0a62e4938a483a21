namespace Veltrop.Movement.Destination;

/// <summary>Refuses a hop onto a blocked tile, and one into thin air unless the mover's movement is forced.</summary>
public sealed class CheckDestinationTileSystem(Contexts contexts) : NewDestinationSystem(contexts)
{
    [Inject] private readonly TilePositionIndex _tileIndex = null!;

    protected override void Execute(CoreEntity entity)
    {
        var mayGo = _tileIndex.Get(entity.movementDestination.value) is { } found
            ? found.isWalkable || !found.isTile
            : entity.isForcedMovement;
        if (!mayGo)
            entity.RemoveMovementDestination();
    }
}
