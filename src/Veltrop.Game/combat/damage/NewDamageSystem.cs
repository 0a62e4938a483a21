namespace Veltrop.Combat;

/// <summary>The base of the systems that look at each new damage entity.</summary>
public abstract class NewDamageSystem(Contexts contexts)
    : EachEntitySystem<CoreEntity>(contexts.core.CreateCollector(CoreMatcher.Damage))
{
    protected override bool Filter(CoreEntity entity) => entity.hasDamage;
}
