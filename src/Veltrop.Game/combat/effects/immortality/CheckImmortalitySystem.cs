/*
 * Cancels by setting the neutralized flag on the damage, which also keeps the protective checks
 * that run later from answering it.
 */
namespace Veltrop.Effect.Immortality;

/// <summary>Cancels damage aimed at an immortal player.</summary>
public sealed class CheckImmortalitySystem(Contexts contexts) : CheckProtectionSystem(contexts)
{
    protected override BasicEffectConfig ConfigIn(EffectsConfig config) => config.ImmortalityConfig;

    protected override void Protect(CoreEntity target, CoreEntity damage)
    {
        if (target.isPlayer && contexts.core.isImmortalityActive)
            damage.isDamageNeutralized = true;
    }
}
