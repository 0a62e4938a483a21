namespace Veltrop.Traps;

/// <summary>Drops the planned launches when play stops.</summary>
public sealed class CancelScheduledProjectilesSystem(Contexts contexts)
    : ExitGameStateSystem(contexts, GameState.Gameplay)
{
    protected override void OnExit(GameState current) =>
        contexts.core.GetGroup(CoreMatcher.ScheduledStartProjectile).FlagAllDestroyed();
}
