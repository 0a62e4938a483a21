namespace Veltrop.Board;

/// <summary>Allows what all its members allow. They must be in the installer's list themselves.</summary>
public sealed class CompositeSpawnCondition : SpawnCondition
{
    public List<SpawnCondition> conditions = [];

    public override bool CanSpawn(BoardElement config, Vector3 position)
    {
        foreach (var condition in conditions)
        {
            if (!condition.CanSpawn(config, position))
                return false;
        }

        return true;
    }

    public override void Spawned(BoardElement config, Vector3 position)
    {
        foreach (var condition in conditions)
            condition.Spawned(config, position);
    }
}
