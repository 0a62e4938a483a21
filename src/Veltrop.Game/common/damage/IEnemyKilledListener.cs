namespace Veltrop.Combat;

/// <summary>Told of every kill but the player's.</summary>
public interface IEnemyKilledListener
{
    void OnEnemyKilled(CoreEntity enemy, DamageType? damageType);
}
