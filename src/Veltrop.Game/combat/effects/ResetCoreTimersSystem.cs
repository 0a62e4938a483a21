namespace Veltrop.Effect;

/// <summary>Ends every Core timer when the round is lost, immortality's among them.</summary>
public sealed class ResetCoreTimersSystem(Contexts contexts) : EnterGameStateSystem(contexts, GameState.GameOver)
{
    protected override void OnEnter(GameState previous)
    {
        foreach (var entity in contexts.core.GetGroup(CoreMatcher.Timer))
            entity.RemoveTimer();
        foreach (var entity in contexts.core.GetGroup(CoreMatcher.CyclesTimer))
            entity.RemoveCyclesTimer();
    }
}
