namespace Veltrop.Board;

/// <summary>
/// Turns a contact with a deadly tile into damage, and ends the projectile that made it. A tile that falls or is being
/// taken away harms nothing: its volume may sweep through what it passes on its way down.
/// </summary>
public sealed class AddDamageSystem(Contexts contexts)
    : EachEntitySystem<CoreEntity>(contexts.core.CreateCollector(CoreMatcher.Collision))
{
    protected override bool Filter(CoreEntity entity) => entity.hasCollision;

    protected override void Execute(CoreEntity entity)
    {
        if (entity.collision is { collidedObject: { } tileView, target: { } targetView }
            && contexts.tiles.GetEntityWithActor(tileView) is { } tile
            && tile.IsLive
            && IsDeadly(tile))
        {
            Harm(tile, contexts.core.GetEntityWithActor(targetView));
        }

        entity.flagDestroy = true;
    }

    private static bool IsDeadly(TilesEntity tile) =>
        tile is { isDeadly: true } or { isTile: true, hasTrapTile: true, trapTile.instance.isTileAlwaysDeadly: true };

    private void Harm(TilesEntity tile, CoreEntity? target)
    {
        var damage = contexts.core.CreateEntity();
        damage.AddDamage(tile, target);
        if (tile.hasDamageType)
            damage.AddDamageType(tile.damageType.value);

        if (target is { hasProjectile: true, projectile.config: var projectile })
            target.flagDestroy |= projectile.obstacleCollisionEffect != ObstacleCollisionEffect.Win;
    }
}
