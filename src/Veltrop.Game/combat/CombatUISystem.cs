namespace Veltrop.Combat;

/// <summary>What combat shows apart from its parties.</summary>
public sealed class CombatUISystem : InjectableFeature
{
    public CombatUISystem(Contexts contexts) => Add(new NeutralizeDamageSystem(contexts));
}
