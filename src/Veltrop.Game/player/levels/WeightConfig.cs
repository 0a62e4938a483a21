namespace Veltrop.Board;

/// <summary>A weight or a chance that changes with the level, and is boosted while it is new.</summary>
public sealed class WeightConfig
{
    private const float LevelsOnCurve = 250f;

    /// <summary>Read from 0 at level 0 to 1 at level 250.</summary>
    public Curve lvlToWeightCurve = Curve.Constant(0f);
    public float baseWeight;
    public float curveMultiplier = 1f;
    public int minLevel;
    public float boostValue;

    /// <summary>For how many levels after <see cref="minLevel"/> the boost lasts.</summary>
    public int boostTime;

    public float CalculateWeight(int level) =>
        lvlToWeightCurve.Evaluate(level / LevelsOnCurve) * curveMultiplier + baseWeight
        + (level >= minLevel && level <= minLevel + boostTime ? boostValue : 0f);

    public float GetBalancedWeight(int level) => CanBeSpawned(level) ? CalculateWeight(level) : 0f;

    public bool CanBeSpawned(int currentLevel) => currentLevel >= minLevel;
}
