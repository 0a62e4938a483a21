namespace Veltrop.Board;

/// <summary>Spawns a tileset's fixed enemies.</summary>
public sealed class SpawnEnemyOnChildSystem(Contexts contexts) : TilesetChildSystem(contexts)
{
    [Inject] private readonly LevelsService _levels = null!;

    protected override void Furnish(TilesEntity tile, Tileset tileset, Vector2Int localPos)
    {
        if (tileset.GetEnemy(localPos, out var strength) is not { } enemy)
            return;

        var friendly = Contexts.core.RequirePlayer().colorAlignment.value;
        var entity = Contexts.core.CreateEntity();
        entity.AddDamageType(enemy.damageType);
        entity.AddColorAlignment(IsDefeatable(strength, _levels.CurrentConfig) ? friendly : Math.Abs(friendly - 1));
        enemy.Create(entity, tile.position.value, forced: false);
        tile.flagDontSpawn = true;
    }

    private static bool IsDefeatable(EnemyStrength strength, CurrentLevelConfig level) => strength switch
    {
        EnemyStrength.Weaker => true,
        EnemyStrength.Stronger => false,
        _ => Rng.Shared.Value() > level.SpawnChanceNonDefeatable,
    };
}
