namespace Veltrop;

/// <summary>A weight or a chance that changes with the level.</summary>
public sealed class WeightConfig
{
    /// <summary>Read at the level's share of <see cref="LevelsConfig.MAX_LEVEL"/>.</summary>
    public Curve lvlToWeightCurve = Curve.Constant(0f);

    public float baseWeight;
    public float curveMultiplier = 1f;
    public int minLevel;

    /// <summary>Added on <see cref="minLevel"/> and on the <see cref="boostTime"/> levels after it.</summary>
    public float boostValue;

    public int boostTime;

    public float CalculateWeight(int level)
    {
        var weight = lvlToWeightCurve.Evaluate((float)level / LevelsConfig.MAX_LEVEL) * curveMultiplier + baseWeight;
        return level >= minLevel && level <= minLevel + boostTime ? weight + boostValue : weight;
    }

    public float GetBalancedWeight(int level) => CanBeSpawned(level) ? CalculateWeight(level) : 0f;

    public bool CanBeSpawned(int currentLevel) => currentLevel >= minLevel;
}
