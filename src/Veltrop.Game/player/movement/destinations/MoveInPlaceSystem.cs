namespace Veltrop.Movement.Destination;

/// <summary>Tells the listeners when the player bumps into a tile that cannot be walked on.</summary>
public sealed class MoveInPlaceSystem(Contexts contexts) : NewDestinationSystem(contexts)
{
    [Inject] private readonly TilePositionIndex _tileIndex = null!;

    private readonly Group<CoreEntity> _listeners = contexts.core.GetGroup(CoreMatcher.MoveInPlaceListener);

    protected override bool Filter(CoreEntity entity) => entity.isPlayer && base.Filter(entity);

    protected override void Execute(CoreEntity entity)
    {
        if (_tileIndex.Get(entity.movementDestination.value) is not { isTile: true, isWalkable: false })
            return;

        foreach (var registered in _listeners)
            registered.moveInPlaceListener.instance.Moved();
    }
}
