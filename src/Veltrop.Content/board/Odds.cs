namespace Veltrop.Content;

/// <summary>Turns the share of the terrain that a tile type should take into its weight.</summary>
public static class Odds
{
    /// <summary>A generator frequency at which neighbouring cells have little to do with each other.</summary>
    public const float Scattered = 0.73f;

    // A type takes a cell when its weight times the noise reaches this score.
    private const float WinningScore = 0.1f;
    private const float NewcomerFactor = 1.8f;
    private const int NewcomerLevels = 2;

    // The value that the noise exceeds on a given share of all cells.
    private static readonly Curve NoiseExceededOn =
        new((0.01f, 0.83f), (0.02f, 0.805f), (0.05f, 0.754f), (0.1f, 0.702f), (0.2f, 0.632f), (0.5f, 0.5f));

    /// <summary>
    /// A share that runs from <paramref name="early"/> to <paramref name="late"/> at level 250, and is larger while
    /// the type is new. Shares count only the cells that are free to hold a hazard.
    /// </summary>
    public static WeightConfig Share(int fromLevel, float early, float late) => new()
    {
        minLevel = fromLevel,
        lvlToWeightCurve = Curve.Linear(WeightFor(early), WeightFor(late)),
        boostValue = WeightFor(early * NewcomerFactor) - WeightFor(early),
        boostTime = NewcomerLevels,
    };

    private static float WeightFor(float share) => WinningScore / NoiseExceededOn.Evaluate(share);
}
