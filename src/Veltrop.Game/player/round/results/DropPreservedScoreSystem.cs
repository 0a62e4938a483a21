namespace Veltrop.Round;

/// <summary>A lost round carries no score into the next, whichever way it came to its end.</summary>
public sealed class DropPreservedScoreSystem(Contexts contexts) : EnterGameStateSystem(contexts, GameState.GameOver)
{
    protected override void OnEnter(GameState previous) => contexts.meta.flagPreserveScore = false;
}
