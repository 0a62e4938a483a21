namespace Veltrop.Traps;

/// <summary>Clears the projectiles away when a new round is prepared.</summary>
public sealed class CleanProjectilesSystem(Contexts contexts) : EnterGameStateSystem(contexts, GameState.PreGameplay)
{
    protected override void OnEnter(GameState previous) =>
        contexts.core.GetGroup(CoreMatcher.Projectile).FlagAllDestroyed();
}
