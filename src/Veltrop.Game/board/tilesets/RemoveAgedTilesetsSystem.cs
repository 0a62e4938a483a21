/*
 * Measures in tiles how far the player is past each placed tileset's origin whenever board tiles
 * are collected, and flags the instances left far enough behind.
 */
namespace Veltrop.Board;

/// <summary>Forgets the tilesets that the player has left behind. Their tiles stay as they are.</summary>
public sealed class RemoveAgedTilesetsSystem(Contexts contexts)
    : ReactiveSystem<TilesEntity>(contexts.tiles.CreateCollector(TilesMatcher.Tile))
{
    [Inject] private readonly BoardConfig _config = null!;

    private readonly Group<TilesEntity> _instances = contexts.tiles.GetGroup(TilesMatcher.TilesetInstance);

    protected override bool Filter(TilesEntity entity) => true;

    protected override void Execute(List<TilesEntity> entities)
    {
        var kept = new Vector3(_config.tileDestroyDistance + 1);
        foreach (var entity in _instances)
        {
            var placed = entity.tilesetInstance;
            var passed = (contexts.PlayerPosition - placed.origin) / _config.tileSize - kept;
            // With a tileDestroyDistance of 5 and a width of 3, the instance goes once the player
            // is more than 9 tiles past its origin along x; either axis is enough.
            if (passed.X > placed.tileset.size.X || passed.Z > placed.tileset.size.Y)
                entity.flagDestroy = true;
        }
    }
}
