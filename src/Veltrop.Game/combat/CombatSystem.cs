namespace Veltrop.Combat;

/// <summary>Enemies, and everything that a contact on the board leads to.</summary>
public sealed class CombatSystem : InjectableFeature
{
    public CombatSystem(Contexts contexts)
    {
        Add(new CombatCoreSystem(contexts));
        Add(new CombatUISystem(contexts));
        Add(new MovingEnemySystem(contexts));
    }
}
