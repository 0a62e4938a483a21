namespace Veltrop.Round;

/// <summary>Counts a round that ended in the given state.</summary>
public sealed class IncrementRoundsFinishedSystem(Contexts contexts, GameState state)
    : EnterGameStateSystem(contexts, state)
{
    protected override void OnEnter(GameState previous)
    {
        Contexts.meta.ReplaceRoundsInSession(Contexts.meta.roundsInSession.value + 1);
        Contexts.meta.ReplaceRoundsFinished(Contexts.meta.roundsFinished.value + 1);
    }
}
