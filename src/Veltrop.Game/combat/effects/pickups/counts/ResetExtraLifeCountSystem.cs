namespace Veltrop.Effect.Pickup;

/// <summary>Starts each round with no extra lives counted.</summary>
public sealed class ResetExtraLifeCountSystem(Contexts contexts)
    : EnterGameStateSystem(contexts, GameState.PreGameplay), IInitializeSystem
{
    public void Initialize() => contexts.meta.ReplaceExtraLifeCount(0);

    protected override void OnEnter(GameState previous) => Initialize();
}
