/*
 * Walks the cells (x, 0) and (0, y) of a tileset once its instance appears, looks up the tile
 * standing on each, and makes it a child unless it already is one. Cells without a tile yet are
 * left to AddExistingChildrenSystem.
 */
namespace Veltrop.Board;

/// <summary>Gives a tileset that was just placed the tiles that already stand along its two near sides.</summary>
public sealed class AddNewChildrenSystem(Contexts contexts)
    : EachEntitySystem<TilesEntity>(contexts.tiles.CreateCollector(TilesMatcher.TilesetInstance))
{
    [Inject] private readonly TilePositionIndex _index = null!;
    [Inject] private readonly BoardConfig _config = null!;

    protected override bool Filter(TilesEntity entity) => entity.hasTilesetInstance && !entity.flagDestroy;

    protected override void Execute(TilesEntity entity)
    {
        var size = entity.tilesetInstance.tileset.size;
        for (var x = 0; x < size.X; x++)
            AddChild(entity, new(x, 0));
        // Starts at 1 because (0, 0) was handled above: a 3 by 2 tileset tries (0, 0), (1, 0), (2,
        // 0) and (0, 1).
        for (var y = 1; y < size.Y; y++)
            AddChild(entity, new(0, y));
    }

    private void AddChild(TilesEntity instance, Vector2Int local)
    {
        if (_index.Get(instance.tilesetInstance.origin + _config.CenterOf(local)) is { hasTilesetChild: false } tile)
            TilesetSpawnService.SpawnChild(tile, instance, local);
    }
}
