namespace Veltrop;

/// <summary>Sets a game state from a callback sequence.</summary>
public sealed class SetGameStateCallback : Callback
{
    public GameState gameState;

    private GameStateService _gameStateService = null!;

    [Inject]
    public void Init(GameStateService gameStateService) => _gameStateService = gameStateService;

    public override void Invoke() => _gameStateService.SetState(gameState);
}
