namespace Veltrop.Combat;

/// <summary>Clears the enemies away when the lost round's board goes.</summary>
public sealed class CleanEnemiesOnGameOverSystem(Contexts contexts) : ExitGameStateSystem(contexts, GameState.GameOver)
{
    protected override void OnExit(GameState current) => contexts.core.GetGroup(CoreMatcher.Enemy).FlagAllDestroyed();
}
