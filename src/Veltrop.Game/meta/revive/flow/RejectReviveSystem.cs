/*
 * Ends the round when the offer is refused or runs out: it sets GameOver, queues the return to
 * PreGameplay and reports a lost round.
 */
namespace Veltrop.Revive;

/// <summary>Ends the round as lost and goes straight on to the menu.</summary>
public sealed class RejectReviveSystem(Contexts contexts) : ReviveStateSystem(contexts, ReviveState.Rejected)
{
    private const float MenuDelay = 0.05f;

    [Inject] private readonly GameStateService _gameStateService = null!;

    private readonly Group<MetaEntity> _listeners = contexts.meta.GetGroup(MetaMatcher.RoundResultListener);

    protected override void OnEnter()
    {
        _gameStateService.SetState(GameState.GameOver);
        var toMenu = contexts.core.CreateEntity();
        // StartReviveFlowSystem converts only a queued GameOver, so this change cannot become
        // another offer.
        toMenu.AddDelayedGameStateChange(GameState.PreGameplay);
        toMenu.AddTimer(MenuDelay);

        foreach (var registered in _listeners)
            registered.roundResultListener.instance.RoundResultAdded(false);
        // Cleared after the listeners, which still see the flag as it stood.
        contexts.meta.flagPreserveScore = false;
    }
}
