/*
 * Adds a damage type and the deadly flag to what BasicTile creates; AddDamageSystem reads both on
 * contact.
 */
namespace Veltrop.Board;

/// <summary>A tile that harms whatever touches it.</summary>
public class DeadlyTile : BasicTile
{
    public required DamageType damageType;
    /// <summary>
    /// When false, no water component is added and the amplitude and frequencies go unused.
    /// </summary>
    public bool useWaving;
    public float waterAmplitude;
    public float waterFrequencyX;
    public float waterFrequencyY;

    public override void Create(TilesEntity entity)
    {
        base.Create(entity);
        entity.AddDamageType(damageType);
        entity.isDeadly = true;
        if (useWaving)
            entity.AddWaterTile(waterFrequencyX, waterFrequencyY, waterAmplitude);
    }

    public override bool IsSafe() => false;
}
