namespace Veltrop.Sound;

/// <summary>The end of the ambient loop when the game is over; since the loop never sounds, there is nothing to stop.</summary>
public sealed class StopAmbientSystem(Contexts contexts) : EnterGameStateSystem(contexts, GameState.GameOver)
{
    protected override void OnEnter(GameState previous)
    {
    }
}
