namespace Veltrop.Effect;

/// <summary>
/// The base of the protective effects: it sees each uncancelled damage of a type that the effect covers.
/// </summary>
public abstract class CheckProtectionSystem(Contexts contexts) : NewDamageSystem(contexts)
{
    [Inject] private readonly EffectsConfig _config = null!;

    protected sealed override bool Filter(CoreEntity entity) =>
        entity is { hasDamage: true, hasDamageType: true, isDamageNeutralized: false };

    protected sealed override void Execute(CoreEntity entity)
    {
        if (entity.damage.target is CoreEntity target
            && ConfigIn(_config).ProtectsFrom.Contains(entity.damageType.value))
        {
            Protect(target, entity);
        }
    }

    protected abstract BasicEffectConfig ConfigIn(EffectsConfig config);

    protected abstract void Protect(CoreEntity target, CoreEntity damage);
}
