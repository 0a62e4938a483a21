namespace Veltrop.Board;

/// <summary>Ties a destructible tile to the part of its view that shows it breaking.</summary>
public sealed class AddDestructibleViewSystem(Contexts contexts) : EachEntitySystem<TilesEntity>(
    contexts.tiles.CreateCollector(TilesMatcher.AllOf(TilesMatcher.Tile, TilesMatcher.Actor)
        .AnyOf(TilesMatcher.DestroyAfterHits, TilesMatcher.DestroyAfterTime)))
{
    protected override bool Filter(TilesEntity entity) =>
        entity.isTile && entity.hasActor && (entity.hasDestroyAfterHits || entity.hasDestroyAfterTime);

    protected override void Execute(TilesEntity entity) =>
        entity.AddDestructibleType(entity.actor.instance.Owner.Require<IDestructible>());
}
