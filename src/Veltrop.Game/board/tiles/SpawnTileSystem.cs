namespace Veltrop.Board;

/// <summary>Lets a tile's type fill in its entity.</summary>
public sealed class SpawnTileSystem(Contexts contexts)
    : EachEntitySystem<TilesEntity>(contexts.tiles.CreateCollector(TilesMatcher.TileType))
{
    protected override bool Filter(TilesEntity entity) => entity.hasTileType;

    protected override void Execute(TilesEntity entity) => entity.tileType.value.Create(entity);
}
