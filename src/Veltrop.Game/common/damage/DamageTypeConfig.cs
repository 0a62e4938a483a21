namespace Veltrop.Combat;

/// <summary>Sorts the damage types into the groups that the rules tell apart.</summary>
public sealed class DamageTypeConfig : Asset
{
    public DamageType[] fallDamage = [];
    public DamageType[] drownDamage = [];
    public DamageType[] enemyDamage = [];
    public DamageType[] obstacleDamage = [];

    /// <summary>The first is what a fall off a collapsed row deals.</summary>
    public DamageType[] fallingTileDamage = [];

    public bool IsFallDamage(DamageType? damageType) => IsInGroup(damageType, fallDamage);

    public bool IsDrownDamage(DamageType? damageType) => IsInGroup(damageType, drownDamage);

    public bool IsEnemyDamage(DamageType? damageType) => IsInGroup(damageType, enemyDamage);

    public bool IsObstacleDamage(DamageType? damageType) => IsInGroup(damageType, obstacleDamage);

    private static bool IsInGroup(DamageType? damageType, DamageType[] group) => Array.IndexOf(group, damageType) >= 0;
}
