namespace Veltrop.Effect.Invincibility;

/// <summary>Turns damage that is aimed at an invincible player back on its source.</summary>
public sealed class CheckInvincibilitySystem(Contexts contexts) : CheckProtectionSystem(contexts)
{
    protected override BasicEffectConfig ConfigIn(EffectsConfig config) => config.InvincibilityConfig;

    protected override void Protect(CoreEntity target, CoreEntity damage)
    {
        // In place: a replacement would be collected as a new damage.
        if (target.isPlayer && contexts.core.isInvincibilityActive)
            (damage.damage.source, damage.damage.target) = (target, damage.damage.source);
    }
}
