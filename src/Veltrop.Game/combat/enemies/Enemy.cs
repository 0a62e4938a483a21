namespace Veltrop.Combat;

/// <summary>A kind of enemy.</summary>
public abstract class Enemy : BoardElement
{
    public required DamageType damageType;
    public string localizationKey = "";
}
