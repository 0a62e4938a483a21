namespace Veltrop.Round;

/// <summary>Counts a round that ended in the given state.</summary>
public sealed class IncrementRoundsFinishedSystem(Contexts contexts, GameState state)
    : EnterGameStateSystem(contexts, state)
{
    protected override void OnEnter(GameState previous)
    {
        contexts.meta.ReplaceRoundsInSession(contexts.meta.roundsInSession.value + 1);
        contexts.meta.ReplaceRoundsFinished(StoredRanges.Raised(contexts.meta.roundsFinished.value, 1));
    }
}
