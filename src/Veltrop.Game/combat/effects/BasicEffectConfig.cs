namespace Veltrop.Effect;

/// <summary>The damage types that one effect covers.</summary>
public sealed class BasicEffectConfig : Asset
{
    public List<DamageType> ProtectsFrom = [];
}
