namespace Veltrop;

/// <summary>How the levels grow longer, faster and more crowded, and which themes they wear.</summary>
public sealed class LevelsConfig : Asset
{
    /// <summary>The level at which the distance curve is read at 1.</summary>
    public const int MAX_LEVEL = 250;

    public required WeightConfig anySpawnChance;
    public required WeightConfig deadlySpawnChance;

    public required Curve baseDstToCurve;
    public float distanceCurveMultiplier = 20f;
    public int distanceBaseDistance = 20;
    public int minEndingLineLength = 2;
    public int maxEndingLineLength = 8;

    /// <summary>The seconds between two collapsing rows at level 0.</summary>
    public float baseTileFallingSpeed = 1f;

    public float minTileFallingSpeed = 0.3f;
    public float tileFallingSpeedPerLvlPow = 0.5f;
    public float tileFallingSpeedPerLvlDifference = 0.02f;

    public required List<ColorSchema> colorSchemas;
    public ColorSchema? forcedColorSchema;
    public bool randomSchemaOrder;

    public required Texture rampBaseTexture;
    public required Material rampTextureRemapMaterial;
    public required RenderTexture enemyRampRT;
    public required RenderTexture boardRampRT;
    public required RenderTexture playerRampRT;

    /// <summary>
    /// The same for the same level. It reseeds the shared generator, so every later draw follows from it.
    /// </summary>
    public CurrentLevelConfig CalculateLevelConfig(int level)
    {
        Rng.Shared.Seed(level);
        var endingLineLength = Rng.Shared.Range(minEndingLineLength, maxEndingLineLength + 1);
        var growth = baseDstToCurve.Evaluate((float)level / MAX_LEVEL) * distanceCurveMultiplier;
        return new()
        {
            SpawnChanceAny = anySpawnChance.GetBalancedWeight(level),
            SpawnChanceNonDefeatable = deadlySpawnChance.GetBalancedWeight(level),
            EndingLineLength = endingLineLength,
            RequiredDistance = endingLineLength + growth + distanceBaseDistance,
            FallTilesSpeed = RowFallTime(level),
            CurrentColors = forcedColorSchema ?? PickColors(level),
        };
    }

    // Remote settings can cross the two bounds, which Math.Clamp would throw on.
    private float RowFallTime(int level)
    {
        var gain = MathF.Pow(level, tileFallingSpeedPerLvlPow) * tileFallingSpeedPerLvlDifference;
        return MathF.Max(minTileFallingSpeed, MathF.Min(baseTileFallingSpeed - gain, baseTileFallingSpeed));
    }

    private ColorSchema PickColors(int level)
    {
        Rng.Shared.Seed(level);
        return randomSchemaOrder ? Rng.Shared.Pick(colorSchemas) : colorSchemas[level % colorSchemas.Count];
    }
}
