namespace Veltrop.Effect;

/// <summary>What each protective effect protects from.</summary>
public sealed class EffectsConfig : Asset
{
    public required BasicEffectConfig ExtraLifeConfig;
    public required BasicEffectConfig ImmortalityConfig;
    public required BasicEffectConfig InvincibilityConfig;
}
