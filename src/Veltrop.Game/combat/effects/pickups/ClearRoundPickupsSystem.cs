namespace Veltrop.Effect.Pickup;

/// <summary>Clears the pickups away when the round is lost.</summary>
public sealed class ClearRoundPickupsSystem(Contexts contexts) : EnterGameStateSystem(contexts, GameState.GameOver)
{
    protected override void OnEnter(GameState previous) =>
        contexts.core.GetGroup(CoreMatcher.Pickup).FlagAllDestroyed();
}
