/*
 * In each pass, lowers the grounded projectiles by SinkSpeed and stops them at their tile's
 * height, unless the tile swallows them. Where there is no tile, the height stays.
 */
namespace Veltrop.Traps;

/// <summary>Keeps projectiles on the surface of their tiles, and lets them sink in holes and water.</summary>
public sealed class GroundProjectileSystem(Contexts contexts) : IExecuteSystem
{
    private const float SinkSpeed = 3f;

    private readonly Group<CoreEntity> _projectiles =
        contexts.core.GetGroup(CoreMatcher.AllOf(CoreMatcher.Projectile, CoreMatcher.Grounded));

    [Inject] private readonly TilePositionIndex _tiles = null!;
    [Inject] private readonly DamageTypeConfig _damageTypes = null!;

    public void Execute()
    {
        foreach (var projectile in _projectiles)
        {
            var position = projectile.position.value;
            if (_tiles.Get(position) is not { } tile)
                continue;

            var sunk = position.Y - SinkSpeed * Time.Delta;
            // With a drop of 0.06 from 0.03 above a tile at 0, the result is 0, or -0.03 over a
            // hole.
            var height = _damageTypes.Swallows(tile) ? sunk : MathF.Max(sunk, tile.position.value.Y);
            if (height != position.Y)
                projectile.ReplacePosition(position with { Y = height });
        }
    }
}
