namespace Veltrop.Player;

/// <summary>Creates the player, and puts it back at the start for every new round.</summary>
public sealed class HandleRoundStartSystem(Contexts contexts)
    : EnterGameStateSystem(contexts, GameState.PreGameplay), IInitializeSystem
{
    [Inject] private readonly PlayerService _playerService = null!;

    public void Initialize() => _playerService.ResetPlayer(contexts.core.CreateEntity());

    protected override void OnEnter(GameState previous)
    {
        if (previous != GameState.Revive)
            _playerService.ResetPlayer(contexts.core.RequirePlayer());
    }
}
