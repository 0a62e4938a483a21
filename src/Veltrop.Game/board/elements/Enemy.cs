namespace Veltrop.Combat;

/// <summary>A kind of enemy.</summary>
public abstract class Enemy : BoardElement
{
    public required DamageType damageType;
    public string localizationKey = "";

    /// <summary>Puts one on the tile, which then takes nothing else.</summary>
    public void SpawnOn(TilesEntity tile, CoreContext core, bool isHostile)
    {
        var friendly = core.RequirePlayer().colorAlignment.value;
        var entity = core.CreateEntity();
        entity.AddDamageType(damageType);
        entity.AddColorAlignment(isHostile ? Math.Abs(friendly - 1) : friendly);
        Create(entity, tile.position.value, forced: false);
        tile.flagDontSpawn = true;
    }
}
