namespace Veltrop.Effect;

/// <summary>
/// Pickups and their effects. It must see a damage before combat applies it. Invincibility answers first, then
/// immortality, and only then does an extra life pay.
/// </summary>
public sealed class EffectSystem : InjectableFeature
{
    public EffectSystem(Contexts contexts)
    {
        Add(new PickupSystem(contexts));
        Add(new InvincibilitySystem(contexts));
        Add(new ImmortalitySystem(contexts));
        Add(new ExtraLifesSystem(contexts));
        Add(new VelocityModifierSystem(contexts));
        Add(new ResetCoreTimersSystem(contexts));
    }
}
