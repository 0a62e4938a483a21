/*
 * Writes 0 to the invincibility count at initialisation and on entry to PreGameplay, both by way
 * of Initialize.
 */
namespace Veltrop.Effect.Pickup;

/// <summary>Starts each round with no invincibilities counted.</summary>
public sealed class ResetInvincibilityCountSystem(Contexts contexts)
    : EnterGameStateSystem(contexts, GameState.PreGameplay), IInitializeSystem
{
    public void Initialize() => contexts.meta.ReplaceInvincibilityCount(0);

    protected override void OnEnter(GameState previous) => Initialize();
}
