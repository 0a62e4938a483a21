/*
 * Acts only on new damage that already carries the neutralized flag, so the protective effects
 * must run before it in the pass.
 */
namespace Veltrop.Combat;

/// <summary>Tells the views where a damage came from that an effect cancelled.</summary>
public sealed class NeutralizeDamageSystem(Contexts contexts) : NewDamageSystem(contexts)
{
    private readonly Group<UiEntity> _views = contexts.ui.GetGroup(UiMatcher.NeutralizeDamageView);

    protected override bool Filter(CoreEntity entity) =>
        entity is { hasDamage: true, isDamageNeutralized: true, hasDamageType: true };

    protected override void Execute(CoreEntity entity)
    {
        // A source without a position, or exactly at the default one, gives no usable place for a
        // view, so nothing is shown.
        if (entity.damage.source is not IPositionEntity { hasPosition: true } source
            || source.position.value == default)
        {
            return;
        }

        foreach (var view in _views)
            view.neutralizeDamageView.instance.DamageNeutralized(entity.damageType.value, source.position.value);
    }
}
