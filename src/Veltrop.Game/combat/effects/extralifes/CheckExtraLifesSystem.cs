/*
 * Sees damage that no earlier effect has cancelled, pays for it with one life and asks for a
 * second of immortality.
 */
namespace Veltrop.Effect.ExtraLifes;

/// <summary>Spends a life to cancel a damage, and grants a moment of immortality.</summary>
public sealed class CheckExtraLifesSystem(Contexts contexts) : CheckProtectionSystem(contexts)
{
    private const float GraceTime = 1f;

    [Inject] private readonly EffectService _effects = null!;

    protected override BasicEffectConfig ConfigIn(EffectsConfig config) => config.ExtraLifeConfig;

    protected override void Protect(CoreEntity target, CoreEntity damage)
    {
        // The last life leaves the component in place with amount 0, so the next damage fails this
        // test and stays uncancelled.
        if (target is not { hasExtraLifes: true, extraLifes.amount: > 0 and var lives })
            return;

        target.ReplaceExtraLifes(lives - 1);
        damage.isDamageNeutralized = true;
        _effects.SendImmortalityRequest(GraceTime);
    }
}
