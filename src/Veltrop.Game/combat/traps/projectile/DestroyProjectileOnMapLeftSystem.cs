/*
 * Flags a projectile for destruction when its tile coordinates are set to a cell for which
 * TilePositionIndex finds no tile.
 */
namespace Veltrop.Traps;

/// <summary>Removes a projectile that has left the board.</summary>
public sealed class DestroyProjectileOnMapLeftSystem(Contexts contexts)
    : EachEntitySystem<CoreEntity>(
        contexts.core.CreateCollector(CoreMatcher.AllOf(CoreMatcher.TileCoords, CoreMatcher.Projectile)))
{
    [Inject] private readonly TilePositionIndex _tiles = null!;

    protected override bool Filter(CoreEntity entity) => entity is { hasTileCoords: true, hasProjectile: true };

    protected override void Execute(CoreEntity entity)
    {
        // A gap inside the board counts as off the board too.
        if (_tiles.Get(entity.tileCoords) is null)
            entity.flagDestroy = true;
    }
}
