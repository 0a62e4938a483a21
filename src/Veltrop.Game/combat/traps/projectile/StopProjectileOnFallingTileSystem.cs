/*
 * Stops grounded projectiles by setting their velocity to 0 while the tile under them and the next
 * one along their path call for it. Filter rechecks each collected entity, ShouldProjectileStop
 * compares the two tiles, and Execute changes the motion only if it agrees.
 */
namespace Veltrop.Traps;

/// <summary>
/// Halts a rolling projectile at the far end of a hole or of water, or before a step it cannot climb.
/// </summary>
public sealed class StopProjectileOnFallingTileSystem(Contexts contexts)
    : EachEntitySystem<CoreEntity>(contexts.core.CreateCollector(CoreMatcher.AllOf(
        CoreMatcher.Projectile,
        CoreMatcher.Grounded,
        CoreMatcher.TileCoords,
        CoreMatcher.MovementDirection,
        CoreMatcher.Velocity)))
{
    private const float CenterTolerance = 0.1f;
    private const float HighestStep = 0.35f;

    [Inject] private readonly TilePositionIndex _tiles = null!;
    [Inject] private readonly DamageTypeConfig _damageTypes = null!;

    protected override bool Filter(CoreEntity entity) =>
        entity is { hasProjectile: true, isGrounded: true, hasTileCoords: true, hasMovementDirection: true };

    protected override void Execute(CoreEntity entity)
    {
        if (!ShouldProjectileStop(entity))
            return;

        if (entity.hasAcceleration)
            entity.RemoveAcceleration();
        if (entity.hasVelocity)
            entity.ReplaceVelocity(0f);
    }

    private bool ShouldProjectileStop(CoreEntity projectile)
    {
        var (cell, direction) = (projectile.tileCoords, projectile.movementDirection.value);
        // Without a tile on both sides there is nothing to compare, so the projectile keeps
        // moving.
        if (_tiles.Get(cell) is not { } tile
            || _tiles.Get(cell.x + (int)direction.X, cell.y + (int)direction.Z) is not { } next)
        {
            return false;
        }

        // Height is left out of the centre test; only x and z must lie within 0.1.
        var offset = Vector3.Abs(projectile.position.value - tile.position.value);
        if (offset.X > CenterTolerance || offset.Z > CenterTolerance)
            return false;
        // Of three water tiles in a row, the first two let it roll on and the third stops it.
        if (_damageTypes.Swallows(tile) && !(next.hasDamageType && next.damageType.value == tile.damageType.value))
            return true;

        return tile.isFalling && next.position.value.Y > projectile.position.value.Y + HighestStep;
    }
}
