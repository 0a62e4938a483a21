/*
 * Keeps two counters in the meta context, one for extra lives and one for invincibilities. Each
 * has a system that writes 0 at initialisation and on entry to PreGameplay, and another that adds
 * 1 when the effect of a matching pickup is set. The reset has to come first, because the
 * increment reads the current value.
 */
namespace Veltrop.Effect.Pickup;

/// <summary>Counts the extra lives picked up in a round.</summary>
public sealed class IncrementExtraLifeCountSystem(Contexts contexts)
    : ApplyPickupEffectSystem<ExtraLifePickup>(contexts)
{
    protected override void SetEffect(ExtraLifePickup pickup, CoreEntity? owner) =>
        Contexts.meta.ReplaceExtraLifeCount(Contexts.meta.extraLifeCount.value + 1);
}

public sealed class ResetExtraLifeCountSystem(Contexts contexts)
    : EnterGameStateSystem(contexts, GameState.PreGameplay), IInitializeSystem
{
    /// <summary>
    /// Gives the increment a value to read even before the first change of game state.
    /// </summary>
    public void Initialize() => Contexts.meta.ReplaceExtraLifeCount(0);

    protected override void OnEnter(GameState previous) => Initialize();
}

/// <summary>Counts the invincibilities picked up in a round.</summary>
public sealed class IncrementInvincibilityCountSystem(Contexts contexts)
    : ApplyPickupEffectSystem<InvincibilityPickup>(contexts)
{
    protected override void SetEffect(InvincibilityPickup pickup, CoreEntity? owner) =>
        Contexts.meta.ReplaceInvincibilityCount(Contexts.meta.invincibilityCount.value + 1);
}

public sealed class ResetInvincibilityCountSystem(Contexts contexts)
    : EnterGameStateSystem(contexts, GameState.PreGameplay), IInitializeSystem
{
    public void Initialize() => Contexts.meta.ReplaceInvincibilityCount(0);

    protected override void OnEnter(GameState previous) => Initialize();
}
