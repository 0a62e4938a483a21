/*
 * Raises the hit counter of touched tiles that lie where the player turns to hop;
 * DestroyDestructibleAfterHitSystem reacts to the new count.
 */
namespace Veltrop.Board;

/// <summary>Counts a hop towards a touched tile as a hit on it.</summary>
public sealed class CountPlayerHitsSystem(Contexts contexts) : PlayerChangeSystem(contexts, CoreMatcher.RotationTarget)
{
    private const float SquaredReach = 0.2f;

    [Inject] private readonly BoardConfig _config = null!;

    private readonly Group<TilesEntity> _touched = contexts.tiles.GetGroup(
        TilesMatcher.AllOf(TilesMatcher.DestructibleDamage, TilesMatcher.DestroyAfterHits, TilesMatcher.HitCounter));

    protected override void Execute(CoreEntity player)
    {
        foreach (var tile in _touched)
        {
            // The offset is measured in tiles. For a direction of (0, 0, 1), a tile at (0, 0, 1)
            // gives 0 and counts, while one at (1, 0, 0) gives 2 and does not.
            var toTile = (tile.position.value - player.position.value) / _config.tileSize;
            if (Vector3.DistanceSquared(toTile, player.rotationTarget.value) <= SquaredReach)
                tile.ReplaceHitCounter(tile.hitCounter.value + 1);
        }
    }
}
