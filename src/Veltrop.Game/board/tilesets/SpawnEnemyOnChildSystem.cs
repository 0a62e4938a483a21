/*
 * Looks up the enemy listed for a new child's cell and spawns it hostile or defeatable, by its
 * fixed strength or by a draw against the level's chance.
 */
namespace Veltrop.Board;

/// <summary>Spawns a tileset's fixed enemies.</summary>
public sealed class SpawnEnemyOnChildSystem(Contexts contexts) : TilesetChildSystem(contexts)
{
    [Inject] private readonly LevelsService _levels = null!;

    protected override void Furnish(TilesEntity tile, Tileset tileset, Vector2Int localPos)
    {
        if (tileset.GetEnemy(localPos, out var strength) is { } enemy)
            enemy.SpawnOn(tile, contexts.core, isHostile: !IsDefeatable(strength, _levels.CurrentConfig));
    }

    /// <summary>
    /// For Config, a higher SpawnChanceNonDefeatable leaves fewer draws above it, so fewer enemies
    /// can be defeated.
    /// </summary>
    private static bool IsDefeatable(EnemyStrength strength, CurrentLevelConfig level) => strength switch
    {
        EnemyStrength.Weaker => true,
        EnemyStrength.Stronger => false,
        _ => Rng.Shared.Value() > level.SpawnChanceNonDefeatable,
    };
}
