namespace Veltrop.Board;

/// <summary>Starts the timer, or the count of hits, of a destructible tile that is touched.</summary>
public sealed class ApplyDestructibleDamageSystem(Contexts contexts)
    : EachEntitySystem<TilesEntity>(contexts.tiles.CreateCollector(TilesMatcher.DestructibleDamage))
{
    protected override bool Filter(TilesEntity entity) => entity.isDestructibleDamage && entity.hasDestructibleType;

    protected override void Execute(TilesEntity entity)
    {
        if (entity.hasDestroyAfterTime)
            entity.ReplaceTimer(entity.destroyAfterTime.value);
        else if (entity.hasDestroyAfterHits && !entity.hasHitCounter)
            entity.AddHitCounter(0);
    }
}
