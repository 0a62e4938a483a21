/*
 * Registers the pickup core first, then the systems for invincibility, immortality, extra lives
 * and velocity. Each counter's reset is added ahead of its increment, which reads the value that
 * the reset writes.
 */
namespace Veltrop.Effect.Pickup;

/// <summary>Spawns pickups, and hands the picked ones to the effects.</summary>
public sealed class PickupSystem : InjectableFeature
{
    public PickupSystem(Contexts contexts)
    {
        Add(new PickupCoreSystem(contexts));
        Add(new ResetInvincibilityCountSystem(contexts));
        Add(new ApplyInvincibilitySystem(contexts));
        Add(new IncrementInvincibilityCountSystem(contexts));
        Add(new ApplyImmortalitySystem(contexts));
        Add(new ResetExtraLifeCountSystem(contexts));
        Add(new ApplyExtraLifeSystem(contexts));
        Add(new IncrementExtraLifeCountSystem(contexts));
        Add(new ApplyVelocityModifierSystem(contexts));
    }
}
