namespace Veltrop.Traps;

/// <summary>The base of the systems that act on a tile of some kind once its view has arrived.</summary>
public abstract class TrapViewArrivedSystem(Contexts contexts, Matcher<TilesEntity> kind)
    : EachEntitySystem<TilesEntity>(contexts.tiles.CreateCollector(TilesMatcher.AllOf(TilesMatcher.Actor, kind)))
{
    protected override bool Filter(TilesEntity entity) => entity.hasActor && kind.Matches(entity);
}
