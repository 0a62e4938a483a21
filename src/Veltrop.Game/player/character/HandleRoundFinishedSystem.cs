namespace Veltrop.Player;

/// <summary>Takes the player's destination away when the round is lost.</summary>
public sealed class HandleRoundFinishedSystem(Contexts contexts) : EnterGameStateSystem(contexts, GameState.GameOver)
{
    protected override void OnEnter(GameState previous)
    {
        if (contexts.core.RequirePlayer() is { hasMovementDestination: true } player)
            player.RemoveMovementDestination();
    }
}
