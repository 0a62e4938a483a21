namespace Veltrop;

/// <summary>Lifts the input block when its timer has run out.</summary>
public sealed class ResetInputBlockSystem(Contexts contexts)
    : EachEntitySystem<CoreEntity>(contexts.core.CreateCollector(CoreMatcher.Timer.Removed()))
{
    protected override bool Filter(CoreEntity entity) =>
        entity is { isInputBlocked: true, hasTimer: false, flagDestroy: false };

    protected override void Execute(CoreEntity entity)
    {
        entity.isInputBlocked = false;
        entity.flagDestroy = true;
    }
}
