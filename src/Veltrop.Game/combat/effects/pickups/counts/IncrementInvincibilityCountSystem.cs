namespace Veltrop.Effect.Pickup;

/// <summary>Counts the invincibilities picked up in a round.</summary>
public sealed class IncrementInvincibilityCountSystem(Contexts contexts)
    : ApplyPickupEffectSystem<InvincibilityPickup>(contexts)
{
    protected override void SetEffect(InvincibilityPickup pickup, CoreEntity? owner) =>
        contexts.meta.ReplaceInvincibilityCount(contexts.meta.invincibilityCount.value + 1);
}
