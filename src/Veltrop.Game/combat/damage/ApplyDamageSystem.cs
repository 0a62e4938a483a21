namespace Veltrop.Combat;

/// <summary>
/// One damage kills. Of several aimed at one target in a pass, the first gives the cause. The player is harmed only
/// in a running round: a damage that reaches it in any other state is dropped.
/// </summary>
public sealed class ApplyDamageSystem(Contexts contexts) : NewDamageSystem(contexts)
{
    protected override bool Filter(CoreEntity entity) => entity is { hasDamage: true, flagDestroy: false };

    protected override void Execute(CoreEntity entity)
    {
        if (!entity.isDamageNeutralized
            && entity.damage.target is CoreEntity { IsAlive: true } target
            && (!target.isPlayer || contexts.IsInGameplay))
        {
            target.AddKilled(entity.hasDamageType ? entity.damageType.value : null);
        }

        entity.flagDestroy = true;
    }
}
