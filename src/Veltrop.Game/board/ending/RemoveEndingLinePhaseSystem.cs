namespace Veltrop.Board;

/// <summary>Lets the next round's board grow freely again.</summary>
public sealed class RemoveEndingLinePhaseSystem(Contexts contexts)
    : EnterGameStateSystem(contexts, GameState.PreGameplay)
{
    protected override void OnEnter(GameState previous)
    {
        if (contexts.tiles.hasEndingLinePhase)
            contexts.tiles.RemoveEndingLinePhase();
    }
}
