namespace Veltrop.Revive;

/// <summary>Turns a queued game over into the revive offer. Every tick of its timer is another chance.</summary>
public sealed class StartReviveFlowSystem(Contexts contexts)
    : EachEntitySystem<CoreEntity>(
        contexts.core.CreateCollector(CoreMatcher.AllOf(CoreMatcher.Timer, CoreMatcher.DelayedGameStateChange)))
{
    [Inject] private readonly ReviveService _reviveService = null!;

    protected override bool Filter(CoreEntity entity) =>
        entity is { hasTimer: true, hasDelayedGameStateChange: true }
        && entity.delayedGameStateChange.targetState == GameState.GameOver;

    protected override void Execute(CoreEntity entity)
    {
        if (_reviveService.IsReviveAvailable())
            entity.ReplaceDelayedGameStateChange(GameState.Revive);
    }
}
