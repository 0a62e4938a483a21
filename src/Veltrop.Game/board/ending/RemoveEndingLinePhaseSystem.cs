namespace Veltrop.Board;

/// <summary>Lets the next round's board grow freely again.</summary>
public sealed class RemoveEndingLinePhaseSystem(Contexts contexts)
    : EnterGameStateSystem(contexts, GameState.PreGameplay)
{
    protected override void OnEnter(GameState previous)
    {
        if (Contexts.tiles.hasEndingLinePhase)
            Contexts.tiles.RemoveEndingLinePhase();
    }
}
