/*
 * Runs when a Core timer is set, and passes the time left to the indicators if the timer is
 * immortality's.
 */
namespace Veltrop.Effect.Immortality;

/// <summary>Tells the indicators how much immortality is left.</summary>
public sealed class UpdateIndicatorViewSystem(Contexts contexts)
    : EachEntitySystem<CoreEntity>(contexts.core.CreateCollector(CoreMatcher.Timer))
{
    private readonly Group<CoreEntity> _views = contexts.core.GetGroup(CoreMatcher.ImmortalityView);

    /// <summary>
    /// Checks hasTimer as well, since the timer may be gone before timeLeft is read.
    /// </summary>
    protected override bool Filter(CoreEntity entity) => entity is { isImmortalityActive: true, hasTimer: true };

    protected override void Execute(CoreEntity entity)
    {
        foreach (var view in _views)
            view.immortalityView.instance.UpdateIndicator(entity.timer.timeLeft);
    }
}
