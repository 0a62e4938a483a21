namespace Veltrop.Round;

/// <summary>Stops game time while the round is paused.</summary>
public sealed class PauseRoundSystem(Contexts contexts)
    : ReactiveSystem<CoreEntity>(contexts.core.CreateCollector(CoreMatcher.RoundPaused.AddedOrRemoved()))
{
    protected override bool Filter(CoreEntity entity) => true;

    protected override void Execute(List<CoreEntity> entities) => Time.Scale = contexts.core.isRoundPaused ? 0f : 1f;
}
