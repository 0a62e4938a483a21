namespace Veltrop.Combat;

/// <summary>Clears the enemies away as soon as a revive is offered.</summary>
public sealed class CleanEnemiesOnReviveSystem(Contexts contexts) : EnterGameStateSystem(contexts, GameState.Revive)
{
    protected override void OnEnter(GameState previous) => contexts.core.GetGroup(CoreMatcher.Enemy).FlagAllDestroyed();
}
