namespace Veltrop.Content;

/// <summary>
/// The ways to die. The names pick the death sound, and those with "Fall" in them make the player fall.
/// </summary>
public static class DamageTypes
{
    public static DamageType Enemy { get; } = Named("Enemy", "enemy");
    public static DamageType MovingEnemy { get; } = Named("MovingEnemy", "moving_enemy");
    public static DamageType Obstacle { get; } = Named("Obstacle", "trap");
    public static DamageType Drown { get; } = Named("Drown", "water");
    public static DamageType Fall { get; } = Named("Fall", "hole");
    public static DamageType FallingTile { get; } = Named("FallingTile", "collapsed_row");

    public static DamageTypeConfig Groups { get; } = new()
    {
        fallDamage = [Fall],
        drownDamage = [Drown],
        enemyDamage = [Enemy, MovingEnemy],
        obstacleDamage = [Obstacle],
        fallingTileDamage = [FallingTile],
    };

    private static DamageType Named(string name, string reported) => new() { Name = name, tdAnalyticsName = reported };
}
