/*
 * Reacts to the player's cell changing and lowers the timers of both contexts, tiles and core,
 * through one shared CountDown.
 */
namespace Veltrop.Timer;

/// <summary>Counts the cycle timers down by one in each frame in which the player has changed cells.</summary>
public sealed class TilesCycleTimerSystem(Contexts contexts) : ReactiveSystem<CoreEntity>(
    contexts.core.CreateCollector(CoreMatcher.AllOf(CoreMatcher.TileCoords, CoreMatcher.Player)))
{
    private readonly Group<TilesEntity> _cycleTimers = contexts.tiles.GetGroup(TilesMatcher.CyclesTimer);
    private readonly Group<CoreEntity> _cycleCoreTimers = contexts.core.GetGroup(CoreMatcher.CyclesTimer);

    protected override bool Filter(CoreEntity entity) => entity.isPlayer && entity.hasTileCoords;

    protected override void Execute(List<CoreEntity> entities)
    {
        // The entity list is not looked at, so several entries in one pass still count as one.
        CountDown(_cycleTimers);
        CountDown(_cycleCoreTimers);
    }

    private static void CountDown<T>(Group<T> timers) where T : Entity, ICyclesTimerEntity
    {
        foreach (var entity in timers)
        {
            // A timer of 3 goes to 2, then to 1, and is removed on the third count; one at 0 or
            // below is removed at the next.
            if (entity.cyclesTimer.cyclesLeft is > 1 and var cyclesLeft)
                entity.ReplaceCyclesTimer(cyclesLeft - 1);
            else
                entity.RemoveCyclesTimer();
        }
    }
}
