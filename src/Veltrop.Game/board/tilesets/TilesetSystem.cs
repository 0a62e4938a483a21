namespace Veltrop.Board;

/// <summary>Places tilesets on the far edge, and fills them in as the board grows over them.</summary>
public sealed class TilesetSystem : InjectableFeature
{
    public TilesetSystem(Contexts contexts)
    {
        Add(new AddExistingChildrenSystem(contexts));
        Add(new SpawnTilesetSystem(contexts));
        Add(new AddNewChildrenSystem(contexts));
        Add(new SpawnPickupOnChildSystem(contexts));
        Add(new SpawnEnemyOnChildSystem(contexts));
        Add(new FlagDontSpawnChildSystem(contexts));
        Add(new RemoveAgedTilesetsSystem(contexts));
        Add(new CleanTilesetsOnGameOverSystem(contexts));
    }
}
