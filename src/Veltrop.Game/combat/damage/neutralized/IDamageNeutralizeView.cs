namespace Veltrop.Combat;

/// <summary>Shows a hit that did no harm.</summary>
public interface IDamageNeutralizeView
{
    void DamageNeutralized(DamageType damageType, Vector3 playerPosition);
}
