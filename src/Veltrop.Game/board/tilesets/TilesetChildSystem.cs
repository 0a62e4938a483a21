namespace Veltrop.Board;

/// <summary>Puts on a new child, while it is still free, what its tileset has in store for its cell.</summary>
public abstract class TilesetChildSystem(Contexts contexts)
    : EachEntitySystem<TilesEntity>(contexts.tiles.CreateCollector(TilesMatcher.TilesetChild))
{
    protected sealed override bool Filter(TilesEntity entity) => entity.hasTilesetChild && !entity.flagDontSpawn;

    protected sealed override void Execute(TilesEntity entity) =>
        Furnish(entity, entity.tilesetChild.parent.tilesetInstance.tileset, entity.tilesetChild.localPos);

    protected abstract void Furnish(TilesEntity tile, Tileset tileset, Vector2Int localPos);
}

/// <summary>Spawns a tileset's fixed pickups.</summary>
public sealed class SpawnPickupOnChildSystem(Contexts contexts) : TilesetChildSystem(contexts)
{
    protected override void Furnish(TilesEntity tile, Tileset tileset, Vector2Int localPos)
    {
        if (tileset.GetPickup(localPos) is not { } pickup)
            return;

        pickup.Create(contexts.core.CreateEntity(), tile.position.value, forced: true);
        tile.flagDontSpawn = true;
    }
}

/// <summary>Keeps random enemies off the cells that a tileset wants empty.</summary>
public sealed class FlagDontSpawnChildSystem(Contexts contexts) : TilesetChildSystem(contexts)
{
    protected override void Furnish(TilesEntity tile, Tileset tileset, Vector2Int localPos) =>
        tile.flagDontSpawn = tileset.IsDontSpawn(localPos);
}
