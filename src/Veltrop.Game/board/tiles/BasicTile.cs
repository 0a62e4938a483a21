/*
 * Fills in a tile's entity from its configuration: Create draws one prefab at random, asks the
 * optional randomizers for height and rotation, and sets the spawning and walking flags.
 */
namespace Veltrop.Board;

/// <summary>A floor, or an obstacle that stops a hop.</summary>
public class BasicTile : Tile
{
    public SpawnCondition? spawnCondition;
    public SceneObject[] prefabs = [];
    public bool flagDontSpawn;
    public bool walkable = true;

    public override void Create(TilesEntity entity)
    {
        if (prefabs.Length == 0)
            throw new InvalidOperationException("Missing prefab in tile's config!");

        entity.ReplacePrefab(GetPrefab());
        // A weighted randomizer reads the entity's randomizedWeight, so a score has to be there
        // before Create runs; without one it counts as 1.
        entity.ReplaceHeight(GetHeight(entity));
        entity.ReplaceTileRotation(GetRotation(entity));

        // A tileset has its own say in where nothing spawns.
        if (!entity.hasTilesetChild || flagDontSpawn)
            entity.flagDontSpawn = flagDontSpawn;
        entity.isWalkable = walkable;
    }

    public override bool IsSafe() => walkable;

    public override SceneObject GetPrefab() => Rng.Shared.Pick(prefabs);

    public float GetHeight(TilesEntity te) => heightRandomizer?.RandomizeHeight(te) ?? 0f;

    public float GetRotation(TilesEntity te) => rotationRandomizer?.RandomizeRotation(te) ?? 0f;
}
