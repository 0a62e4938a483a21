/*
 * Returns the game to Gameplay once the revive is consumed; ResumeGameSystem restores the player
 * on the same state.
 */
namespace Veltrop.Revive;

/// <summary>Lets the round run again.</summary>
public sealed class ConsumeReviveSystem(Contexts contexts) : ReviveStateSystem(contexts, ReviveState.Consumed)
{
    [Inject] private readonly GameStateService _gameStateService = null!;

    protected override void OnEnter() => _gameStateService.SetState(GameState.Gameplay);
}
