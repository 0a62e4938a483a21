namespace Veltrop.Combat;

/// <summary>Binds the damage types, the enemies' settings and the indexes of enemies and projectiles.</summary>
public sealed class CombatInstaller : IInstaller
{
    public required DamageType defaultDamageType;
    public required DamageTypeConfig damageTypeConfig;
    public required EnemiesConfig enemiesConfig;

    public void InstallBindings(Container container)
    {
        container.Instance(defaultDamageType);
        container.Singleton<EnemyPositionIndex>();
        container.Singleton<TrapPositionIndex>();
        container.Instance(damageTypeConfig);
        container.Instance(enemiesConfig);
    }
}
