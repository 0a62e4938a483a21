/*
 * Runs when the player's tile coordinates change, and steps the cycle timers of both the tiles and
 * the core context, replacing the component while hops remain and removing it at the end.
 */
namespace Veltrop.Timer;

/// <summary>Counts the cycle timers down by one in each frame in which the player has changed cells.</summary>
public sealed class TilesCycleTimerSystem(Contexts contexts) : PlayerChangeSystem(contexts, CoreMatcher.TileCoords)
{
    private readonly Group<TilesEntity> _cycleTimers = contexts.tiles.GetGroup(TilesMatcher.CyclesTimer);
    private readonly Group<CoreEntity> _cycleCoreTimers = contexts.core.GetGroup(CoreMatcher.CyclesTimer);

    protected override void Execute(CoreEntity player)
    {
        CountDown(_cycleTimers);
        CountDown(_cycleCoreTimers);
    }

    private static void CountDown<T>(Group<T> timers) where T : Entity, ICyclesTimerEntity
    {
        foreach (var entity in timers)
        {
            // A timer of 2 is replaced by 1, and the next hop removes it, so no 0 is written.
            if (entity.cyclesTimer.cyclesLeft is > 1 and var cyclesLeft)
                entity.ReplaceCyclesTimer(cyclesLeft - 1);
            else
                entity.RemoveCyclesTimer();
        }
    }
}
