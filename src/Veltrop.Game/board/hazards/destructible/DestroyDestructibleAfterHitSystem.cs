namespace Veltrop.Board;

/// <summary>Breaks a tile with its last hit, and warns with each one before.</summary>
public sealed class DestroyDestructibleAfterHitSystem(Contexts contexts)
    : EachEntitySystem<TilesEntity>(contexts.tiles.CreateCollector(TilesMatcher.HitCounter))
{
    protected override bool Filter(TilesEntity entity) => entity.hasHitCounter && entity.hasDestroyAfterHits;

    protected override void Execute(TilesEntity entity)
    {
        if (entity.hitCounter.value >= entity.destroyAfterHits.value)
            DestructibleTile.Break(entity);
        else if (entity.hitCounter.value > 0)
            entity.destructibleType.instance.WarnBeforeDestruct();
    }
}
