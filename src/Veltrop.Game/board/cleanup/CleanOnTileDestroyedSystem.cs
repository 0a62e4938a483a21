namespace Veltrop.Board;

/// <summary>Destroys what stands on a tile along with it.</summary>
public sealed class CleanOnTileDestroyedSystem(Contexts contexts) : TileOccupantSystem(contexts, TilesMatcher.Destroy)
{
    protected override bool Filter(TilesEntity entity) => base.Filter(entity) && entity.flagDestroy;

    protected override void Apply(TilesEntity tile, CoreEntity occupant)
    {
        if (occupant.isCleanedOnTileDestroyed)
            occupant.flagDestroy = true;
    }
}
