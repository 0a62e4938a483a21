namespace Veltrop.Player;

/// <summary>Stops the player's hop and fall before it is put back at the start.</summary>
public sealed class RemovePlayerTweensSystem(Contexts contexts) : EnterGameStateSystem(contexts, GameState.PreGameplay)
{
    [Inject] private readonly TweenService _tweenService = null!;

    protected override void OnEnter(GameState previous) => _tweenService.StopPlayerTweens();
}
