/*
 * Reacts when a tile comes to match the change matcher, looks its cell up in three position
 * indexes and hands each occupant found to the subclass's Apply. An index yields at most one
 * entity, so a tile leads to three calls at the most.
 */
namespace Veltrop.Board;

/// <summary>Passes a change of a tile on to the enemy, the pickup and the projectile that stand on it.</summary>
public abstract class TileOccupantSystem(Contexts contexts, Matcher<TilesEntity> change)
    : EachEntitySystem<TilesEntity>(contexts.tiles.CreateCollector(TilesMatcher.AllOf(TilesMatcher.Tile, change)))
{
    private PositionIndex<CoreEntity>[] _indexes = [];

    [Inject]
    public void Init(EnemyPositionIndex enemyIndex, PickupPositionIndex pickupIndex, TrapPositionIndex trapIndex) =>
        _indexes = [enemyIndex, pickupIndex, trapIndex];

    protected static bool RidesOnTile(CoreEntity occupant) => occupant.isGrounded && !occupant.hasProjectile;

    protected override bool Filter(TilesEntity entity) => entity.isTile && entity.hasPosition;

    protected sealed override void Execute(TilesEntity entity)
    {
        var cell = entity.tileCoords.Cell;
        foreach (var index in _indexes)
        {
            // The index returns null for an entity more than half a tile from the cell's centre,
            // even if its coordinates name this cell.
            if (index.Get(cell) is { } occupant)
                Apply(entity, occupant);
        }
    }

    protected abstract void Apply(TilesEntity tile, CoreEntity occupant);
}
