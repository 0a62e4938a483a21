namespace Veltrop.Board;

/// <summary>Counts a hop towards a touched tile as a hit on it.</summary>
public sealed class CountPlayerHitsSystem(Contexts contexts) : EachEntitySystem<CoreEntity>(
    contexts.core.CreateCollector(CoreMatcher.AllOf(CoreMatcher.Player, CoreMatcher.RotationTarget)))
{
    private const float SquaredReach = 0.2f;

    [Inject] private readonly BoardConfig _config = null!;

    private readonly Group<TilesEntity> _touched = contexts.tiles.GetGroup(
        TilesMatcher.AllOf(TilesMatcher.DestructibleDamage, TilesMatcher.DestroyAfterHits, TilesMatcher.HitCounter));

    protected override bool Filter(CoreEntity entity) => entity.isPlayer && entity.hasRotationTarget;

    protected override void Execute(CoreEntity entity)
    {
        foreach (var tile in _touched)
        {
            var toTile = (tile.position.value - entity.position.value) / _config.tileSize;
            if (Vector3.DistanceSquared(toTile, entity.rotationTarget.value) <= SquaredReach)
                tile.ReplaceHitCounter(tile.hitCounter.value + 1);
        }
    }
}
