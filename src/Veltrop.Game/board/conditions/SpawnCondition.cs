namespace Veltrop.Board;

/// <summary>Decides where a board element may be put, and may keep records of where it was.</summary>
public abstract class SpawnCondition : Asset
{
    protected Contexts Contexts { get; private set; } = null!;

    protected BoardConfig BoardConfig { get; private set; } = null!;

    [Inject]
    public void Inject(Contexts contexts, BoardConfig boardConfig)
    {
        (Contexts, BoardConfig) = (contexts, boardConfig);
        Init();
    }

    /// <summary>Starts the records afresh. They are shared by every condition of the same kind.</summary>
    public virtual void Init()
    {
    }

    public abstract bool CanSpawn(BoardElement config, Vector3 position);

    public virtual void Spawned(BoardElement config, Vector3 position)
    {
    }

    protected Asset KeyOf(RelatedGroup group, BoardElement config) => group == RelatedGroup.Object ? config : this;
}

/// <summary>Allows from a level on.</summary>
public sealed class LevelSpawnCondition : SpawnCondition
{
    public int level;

    public override bool CanSpawn(BoardElement config, Vector3 position) => Contexts.meta.level.value >= level;
}

/// <summary>Allows from a row on.</summary>
public sealed class MinDistanceSpawnCondition : SpawnCondition
{
    public int minDistance;

    public override bool CanSpawn(BoardElement config, Vector3 position) => BoardConfig.RowOf(position) >= minDistance;
}

/// <summary>Allows anywhere but under the player.</summary>
public sealed class NonPlayerTileSpawnCondition : SpawnCondition
{
    public override bool CanSpawn(BoardElement config, Vector3 position) =>
        BoardConfig.CellOf(position) != Contexts.PlayerCell;
}
