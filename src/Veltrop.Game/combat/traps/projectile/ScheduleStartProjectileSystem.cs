/*
 * When the player's cell changes, tests each projectile that has a view but no velocity. For one
 * in line with a free lane, it creates a separate entity that holds the plan, which
 * StartProjectileSystem later carries out, and calls Alert on the view. Until launched, a
 * projectile stays in the waiting group and can be planned again.
 */
namespace Veltrop.Traps;

/// <summary>
/// Warns of every waiting projectile that has a free lane to the player's new cell, and plans its launch.
/// </summary>
public sealed class ScheduleStartProjectileSystem(Contexts contexts)
    : PlayerChangeSystem(contexts, CoreMatcher.TileCoords)
{
    private readonly Group<CoreEntity> _waiting = contexts.core.GetGroup(
        CoreMatcher.AllOf(CoreMatcher.Projectile, CoreMatcher.Actor).NoneOf(CoreMatcher.Velocity));

    [Inject] private readonly EnemyPositionIndex _enemies = null!;
    [Inject] private readonly TilePositionIndex _tiles = null!;
    [Inject] private readonly ComponentCache _componentCache = null!;

    protected override void Execute(CoreEntity player)
    {
        var target = player.tileCoords.Cell;
        var distance = player.position.value.X + player.position.value.Z;
        foreach (var projectile in _waiting)
        {
            var start = projectile.tileCoords.Cell;
            var step = new Vector2Int(Math.Sign(target.X - start.X), Math.Sign(target.Y - start.Y));
            // From (2, 5), a player at (2, 8) gives step (0, 1) and is in line; (4, 8) gives (1,
            // 1) and is not, nor is the same cell.
            var isInLine = step.X == 0 ^ step.Y == 0;
            if (!isInLine || !IsLaneFree(start, step, target))
                continue;

            var view = projectile.actor.instance;
            // With the player's x + z at 12 and a startDelay of 1.5, the launch waits for more
            // than 13.5.
            contexts.core.CreateEntity().AddScheduledStartProjectile(
                view, new(step.X, 0f, step.Y), distance + projectile.projectile.config.startDelay);
            _componentCache.GetComponent<ITrapBehaviour>(view.Owner)!.Alert();
        }
    }

    private bool IsLaneFree(Vector2Int start, Vector2Int step, Vector2Int target)
    {
        for (var cell = start + step; cell != target; cell += step)
        {
            // Neither end of the lane is tested. A missing tile blocks it just as a deadly one
            // does.
            if (_tiles.Get(cell) is not { isDeadly: false } || _enemies.Get(cell) is not null)
                return false;
        }

        return true;
    }
}
