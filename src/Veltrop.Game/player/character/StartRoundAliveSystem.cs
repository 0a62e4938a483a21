namespace Veltrop.Player;

/// <summary>
/// Starts every round with a live player. A death in the menu belongs to no round: the player is put back at the
/// start as the menu put it, or the round could never end.
/// </summary>
public sealed class StartRoundAliveSystem(Contexts contexts) : EnterGameStateSystem(contexts, GameState.Gameplay)
{
    [Inject] private readonly PlayerService _playerService = null!;
    [Inject] private readonly TweenService _tweenService = null!;

    protected override void OnEnter(GameState previous)
    {
        if (previous != GameState.PreGameplay || contexts.core.RequirePlayer() is not { hasKilled: true } player)
            return;

        _tweenService.StopPlayerTweens();
        _playerService.ResetPlayer(player);
    }
}
