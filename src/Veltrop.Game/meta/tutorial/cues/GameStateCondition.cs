/*
 * Compares the service's current state with the required one at each call; without a service the
 * answer is false.
 */
namespace Veltrop.Tutorial;

/// <summary>Holds during one game state.</summary>
public sealed class GameStateCondition : Condition
{
    public GameState GameStateRequired;

    [Inject] private readonly GameStateService? _gameStateService = null;

    public override bool IsFulfilled() => _gameStateService?.CurrentState == GameStateRequired;
}
