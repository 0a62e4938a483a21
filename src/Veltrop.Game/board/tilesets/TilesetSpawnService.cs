/*
 * Creates the entity of a placed tileset and ties tiles to it; the tile type set in SpawnChild is
 * what makes SpawnTileSystem fill the tile in.
 */
namespace Veltrop.Board;

/// <summary>Places tilesets, and makes tiles their children.</summary>
public sealed class TilesetSpawnService(Contexts contexts)
{
    public static void SpawnChild(TilesEntity tileEntity, TilesEntity tilesetEntity, Vector2Int localPos)
    {
        var tileset = tilesetEntity.tilesetInstance.tileset;
        tileEntity.AddTilesetChild(tilesetEntity, localPos);
        tileEntity.ReplaceTileType(tileset.GetTile(localPos)
            ?? throw new InvalidOperationException($"'{tileset}' has no tile at {localPos}."));
    }

    /// <summary>
    /// Y is set to 0 so that the height of the tile at the origin does not carry over.
    /// </summary>
    public void SpawnTilesetInstance(Vector3 origin, Tileset tileset) =>
        tileset.Create(contexts.tiles.CreateEntity(), origin with { Y = 0f }, forced: false);
}
