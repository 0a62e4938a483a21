namespace Veltrop.Board;

/// <summary>A tile that breaks some time after it was first stepped on, or when it was hit often enough.</summary>
public sealed class DestructibleTile : BasicTile
{
    public DestructibleType type;

    /// <summary>Seconds from the first contact.</summary>
    public float destructionTime;

    /// <summary>The seconds that are left when a tile that will fall gives its warning.</summary>
    public float warnBeforeDestructionTime;
    public int destructionHits;
    public bool fallOnDestruction;

    /// <summary>How far it sinks with the warning.</summary>
    public float fallWarnYMove;
    public bool walkableOnDestruction;

    public override void Create(TilesEntity entity)
    {
        base.Create(entity);
        if (type == DestructibleType.AfterHits)
            entity.AddDestroyAfterHits(destructionHits);
        else
            entity.AddDestroyAfterTime(destructionTime, warnBeforeDestructionTime);

        if (fallOnDestruction)
            entity.AddFallOnDestroy(fallWarnYMove);
        entity.isWalkableOnDestroy = walkableOnDestruction;
    }

    internal static void Break(TilesEntity tile)
    {
        tile.destructibleType.instance.Destruct();
        tile.isFalling |= tile.hasFallOnDestroy;
        tile.isWalkable = tile.isWalkableOnDestroy;
    }
}
