namespace Veltrop.Board;

/// <summary>Something that can be put on the board: a tileset, an enemy or a pickup.</summary>
public abstract class BoardElement : Asset
{
    public SpawnCondition? spawnCondition;
    public WeightConfig spawnChanceConfig = new();

    public float GetBalancedSpawnChance(int currentLevel) => spawnChanceConfig.GetBalancedWeight(currentLevel);

    /// <summary>Always spends one draw of the shared generator, whatever the answer.</summary>
    public bool CanSpawn(Vector3 position, int currentLevel, bool ignoreChance)
    {
        var draw = Rng.Shared.Value();
        return (spawnCondition?.CanSpawn(this, position) ?? true)
            && (ignoreChance || draw <= GetBalancedSpawnChance(currentLevel));
    }

    /// <summary>Builds the element on the entity. Its spawn condition does not hear of a forced one.</summary>
    public virtual void Create(Entity entity, Vector3 position, bool forced)
    {
        if (!forced)
            spawnCondition?.Spawned(this, position);
    }
}
