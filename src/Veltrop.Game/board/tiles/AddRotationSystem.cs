namespace Veltrop.Board;

/// <summary>Turns a tile's yaw into the direction that its view faces.</summary>
public sealed class AddRotationSystem(Contexts contexts)
    : EachEntitySystem<TilesEntity>(
        contexts.tiles.CreateCollector(TilesMatcher.AllOf(TilesMatcher.Tile, TilesMatcher.TileRotation)))
{
    protected override bool Filter(TilesEntity entity) => entity.isTile && entity.hasTileRotation;

    protected override void Execute(TilesEntity entity)
    {
        var (sin, cos) = float.SinCosPi(entity.tileRotation.value / 180f);
        entity.ReplaceRotation(new(sin, 0f, cos));
    }
}
