/*
 * Checks the touched, timed tiles in each frame, using the timer that
 * ApplyDestructibleDamageSystem sets on contact.
 */
namespace Veltrop.Board;

/// <summary>Breaks a touched tile when its time is up. One that will fall gives a warning and sags first.</summary>
public sealed class DestroyDestructibleAfterTimeSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<TilesEntity> _crumbling = contexts.tiles.GetGroup(TilesMatcher.AllOf(
        TilesMatcher.DestructibleDamage, TilesMatcher.DestroyAfterTime, TilesMatcher.DestructibleType));

    public void Execute()
    {
        foreach (var tile in _crumbling)
        {
            // A tile without a timer counts as out of time and breaks at once.
            var timeLeft = tile.hasTimer ? tile.timer.timeLeft : 0f;
            if (timeLeft <= 0f)
            {
                // Clearing the flag takes the tile out of the group, so it is not broken again in
                // the next frame.
                tile.isDestructibleDamage = false;
                DestructibleTile.Break(tile);
            }
            else if (tile.hasFallOnDestroy && !tile.isWarnedBeforeFalling
                && timeLeft <= tile.destroyAfterTime.warnAfterTime)
            {
                tile.destructibleType.instance.WarnBeforeDestruct();
                // Without this mark the tile would warn again and sink further in each remaining
                // frame.
                tile.isWarnedBeforeFalling = true;
                tile.ReplacePosition(tile.position.value - Vector3.UnitY * tile.fallOnDestroy.warnFallYValue);
            }
        }
    }
}
