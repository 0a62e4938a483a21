/*
 * Reacts to the removal of a timer, whatever removed it, by clearing the immortality marker and
 * hiding the indicators.
 */
namespace Veltrop.Effect.Immortality;

/// <summary>Ends immortality when its timer is gone.</summary>
public sealed class ImmortalityTimerEndedSystem(Contexts contexts)
    : EachEntitySystem<CoreEntity>(contexts.core.CreateCollector(CoreMatcher.Timer.Removed()))
{
    private readonly Group<CoreEntity> _views = contexts.core.GetGroup(CoreMatcher.ImmortalityView);

    /// <summary>
    /// Other Core entities have timers too. If immortality has a timer again by now, it was
    /// restarted and must go on.
    /// </summary>
    protected override bool Filter(CoreEntity entity) =>
        entity is { isImmortalityActive: true, hasTimer: false, flagDestroy: false };

    protected override void Execute(CoreEntity entity)
    {
        contexts.core.isImmortalityActive = false;
        foreach (var view in _views)
            view.immortalityView.instance.RemoveIndicator();
    }
}
