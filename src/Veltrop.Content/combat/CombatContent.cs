namespace Veltrop.Content;

/// <summary>
/// Combat's share of the design: its settings, and the enemies and traps that the board is stocked with.
/// </summary>
public sealed class CombatContent
{
    public EnemyKinds Enemies { get; } = new();

    public TrapKinds Traps { get; } = new();

    public void AddTo(Scene scene) => scene.Install(
        new CombatInstaller
        {
            defaultDamageType = DamageTypes.Enemy,
            damageTypeConfig = DamageTypes.Groups,
            enemiesConfig = new() { enemies = [.. Enemies.All], appearSpeed = 1.2f },
        },
        new FrenzyInstaller { FrenzyConfig = new() { timeToLevel = 1.5f, maxLevel = CombatEffects.FrenzyLevels } },
        new EffectInstaller());
}
