namespace Veltrop.Combat;

/// <summary>Clears the enemies away when the won round's board goes.</summary>
public sealed class CleanEnemiesOnStageCompleteSystem(Contexts contexts)
    : ExitGameStateSystem(contexts, GameState.StageCompleted)
{
    protected override void OnExit(GameState current) => contexts.core.GetGroup(CoreMatcher.Enemy).FlagAllDestroyed();
}
