/*
 * ExecutePathSystem sets the timer as it aims a walker at a step, and this system takes the
 * frame's time off it. At zero or below, the listeners are called with the walker and the timer is
 * removed.
 */
namespace Veltrop.Movement;

/// <summary>Counts down the warning before a walker's step, and tells the listeners when it is due.</summary>
public sealed class AlertBeforeExecutePathSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<CoreEntity> _alerts = contexts.core.GetGroup(
        CoreMatcher.AllOf(CoreMatcher.Path, CoreMatcher.MoveExposition, CoreMatcher.MoveExpositionTimer));

    private readonly Group<CoreEntity> _listeners =
        contexts.core.GetGroup(CoreMatcher.PathExpositionListener.NoneOf(CoreMatcher.Destroy));

    public void Execute()
    {
        foreach (var walker in _alerts)
        {
            walker.moveExpositionTimer.time -= Time.Delta;
            if (walker.moveExpositionTimer.time > 0f)
                continue;

            foreach (var registered in _listeners)
                registered.pathExpositionListener.listener.OnBeforePathMoving(walker);
            // Without its timer the walker leaves the group, so each countdown gives a single
            // warning.
            walker.RemoveMoveExpositionTimer();
        }
    }
}
