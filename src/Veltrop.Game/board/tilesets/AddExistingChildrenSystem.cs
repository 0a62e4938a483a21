/*
 * Checks each tile of phase New against the placed tilesets, turns its position into a cell
 * relative to the tileset's origin, and hands a covered tile to TilesetSpawnService.
 */
namespace Veltrop.Board;

/// <summary>Makes a new tile the child of the placed tileset that covers its cell.</summary>
public sealed class AddExistingChildrenSystem(Contexts contexts) : TilePhaseSystem(contexts, TileGenerationPhase.New)
{
    [Inject] private readonly BoardConfig _config = null!;

    private readonly Group<TilesEntity> _instances = contexts.tiles.GetGroup(TilesMatcher.TilesetInstance);

    protected override void Execute(List<TilesEntity> entities)
    {
        foreach (var tile in entities)
        {
            foreach (var instance in _instances)
                CheckTile(tile, instance);
            // Tiles that no tileset covers move on too, since later steps wait for the phase.
            tile.ReplaceTileGenerationPhase(TileGenerationPhase.TilesetChildrenDone);
        }
    }

    private void CheckTile(TilesEntity tile, TilesEntity instance)
    {
        var local = _config.CellOf(tile.position.value - instance.tilesetInstance.origin);
        // The first tileset found to cover a tile keeps it.
        if (!tile.hasTilesetChild && instance.tilesetInstance.tileset.Contains(local))
            TilesetSpawnService.SpawnChild(tile, instance, local);
    }
}
