namespace Veltrop.Round;

/// <summary>Turns a round's result into the next state. Only a round that is still being played takes one.</summary>
public sealed class FinishRoundSystem(Contexts contexts)
    : ReactiveSystem<MetaEntity>(contexts.meta.CreateCollector(MetaMatcher.RoundResult))
{
    private const float ReviveOfferDelay = 0.5f;

    [Inject] private readonly GameStateService _gameStateService = null!;
    [Inject] private readonly ReviveService _reviveService = null!;

    private readonly Group<CoreEntity> _pendingChanges = contexts.core.GetGroup(CoreMatcher.DelayedGameStateChange);
    private readonly Group<MetaEntity> _listeners = contexts.meta.GetGroup(MetaMatcher.RoundResultListener);

    protected override bool Filter(MetaEntity entity) => entity.hasRoundResult;

    protected override void Execute(List<MetaEntity> entities)
    {
        foreach (var result in entities)
            result.flagDestroy = true;
        if (!contexts.IsInGameplay || _pendingChanges.Count > 0)
            return;

        // A win outranks a death in the same frame, since the level has already risen.
        var isWon = entities.Exists(static result => result.roundResult.isWon);
        if (!isWon && _reviveService.IsReviveAvailable())
            LeaveTimeForRevive();
        else
            Finish(isWon);
    }

    // The revive flow turns this change into one to its offer.
    private void LeaveTimeForRevive()
    {
        var change = contexts.core.CreateEntity();
        change.AddDelayedGameStateChange(GameState.GameOver);
        change.AddTimer(ReviveOfferDelay);
    }

    private void Finish(bool isWon)
    {
        contexts.meta.flagPreserveScore = isWon;
        _gameStateService.SetState(isWon ? GameState.StageCompleted : GameState.GameOver);
        foreach (var registered in _listeners)
            registered.roundResultListener.instance.RoundResultAdded(isWon);
    }
}
