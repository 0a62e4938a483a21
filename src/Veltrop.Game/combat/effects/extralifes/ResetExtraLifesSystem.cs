namespace Veltrop.Effect.ExtraLifes;

/// <summary>Takes the player's extra lives when the round is lost.</summary>
public sealed class ResetExtraLifesSystem(Contexts contexts) : EnterGameStateSystem(contexts, GameState.GameOver)
{
    protected override void OnEnter(GameState previous)
    {
        if (contexts.core.playerEntity is { hasExtraLifes: true } player)
            player.RemoveExtraLifes();
    }
}
