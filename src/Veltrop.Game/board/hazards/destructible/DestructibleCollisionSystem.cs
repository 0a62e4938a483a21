namespace Veltrop.Board;

/// <summary>Marks a destructible tile as touched. One that breaks by time stays so for good.</summary>
public sealed class DestructibleCollisionSystem(Contexts contexts)
    : EachEntitySystem<CoreEntity>(contexts.core.CreateCollector(CoreMatcher.DestructibleCollision))
{
    protected override bool Filter(CoreEntity entity) => entity.hasDestructibleCollision;

    protected override void Execute(CoreEntity entity)
    {
        var contact = entity.destructibleCollision;
        if (contexts.tiles.GetEntityWithActor(contact.tileActor) is { hasDestructibleType: true } tile
            && (contact.triggerEnter || !tile.hasDestroyAfterTime))
        {
            tile.isDestructibleDamage = contact.triggerEnter;
        }

        entity.flagDestroy = true;
    }
}
