namespace Veltrop.Combat;

/// <summary>Clears the enemies away when the lost round's board goes.</summary>
public sealed class CleanEnemiesOnGameOverSystem(Contexts contexts) : ExitGameStateSystem(contexts, GameState.GameOver)
{
    protected override void OnExit(GameState current) => Contexts.core.GetGroup(CoreMatcher.Enemy).FlagAllDestroyed();
}

/// <summary>Clears the enemies away when the won round's board goes.</summary>
public sealed class CleanEnemiesOnStageCompleteSystem(Contexts contexts)
    : ExitGameStateSystem(contexts, GameState.StageCompleted)
{
    protected override void OnExit(GameState current) => Contexts.core.GetGroup(CoreMatcher.Enemy).FlagAllDestroyed();
}

/// <summary>Clears the enemies away as soon as a revive is offered.</summary>
public sealed class CleanEnemiesOnReviveSystem(Contexts contexts) : EnterGameStateSystem(contexts, GameState.Revive)
{
    protected override void OnEnter(GameState previous) => Contexts.core.GetGroup(CoreMatcher.Enemy).FlagAllDestroyed();
}
