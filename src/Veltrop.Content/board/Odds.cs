namespace Veltrop.Content;

/// <summary>
/// How often things turn up, level by level. Each is commonest while it is new, and again whenever its home theme
/// comes round, so that no level is like the one before.
/// </summary>
public static class Odds
{
    /// <summary>A generator frequency at which neighbouring cells have little to do with each other.</summary>
    public const float Scattered = 0.73f;

    // A type takes a cell when its weight times the noise reaches this score.
    private const float WinningScore = 0.1f;
    private const float NewcomerFactor = 2f;
    private const float TileHomeFactor = 2.5f;
    private const float TilesetHomeChance = 0.1f;

    // The value that the noise exceeds on a given share of all cells.
    private static readonly Curve NoiseExceededOn =
        new((0.01f, 0.83f), (0.02f, 0.805f), (0.05f, 0.754f), (0.1f, 0.702f), (0.2f, 0.632f), (0.5f, 0.5f));

    // How far a level has come from the early shares to the late ones.
    private static readonly Curve Growth = new((1f, 0f), (20f, 0.35f), (50f, 0.6f), (120f, 0.85f), (250f, 1f));

    // The first levels have few tilesets to choose from, so each has to come more often.
    private static readonly Curve TilesetChance = new((1f, 0.1f), (6f, 0.04f), (20f, 0.022f));

    // Up to level 20 a new tileset may be a hazard's only showing. Later ones are variations.
    private static readonly Curve NewTilesetChance = new((1f, 0f), (2f, 0.45f), (20f, 0.45f), (21f, 0.12f));

    /// <summary>
    /// The weight of a tile type whose share runs from <paramref name="early"/> to <paramref name="late"/>. Shares
    /// count only the cells that are free to hold a hazard.
    /// </summary>
    public static WeightConfig Share(int fromLevel, float early, float late, ColorSchema? home = null) => new()
    {
        minLevel = fromLevel,
        lvlToWeightCurve = ByLevel(level => WeightFor(
            Maths.Lerp(early, late, Growth.Evaluate(level)) * (Themes.Of(level) == home ? TileHomeFactor : 1f))),
        boostValue = fromLevel > 1 ? WeightFor(early * NewcomerFactor) - WeightFor(early) : 0f,
        boostTime = 1,
    };

    /// <summary>The chance of a tileset. A wide one fits between the safe paths less often, and tries more.</summary>
    public static WeightConfig Chance(int fromLevel, int width, ColorSchema home) => new()
    {
        minLevel = fromLevel,
        lvlToWeightCurve = ByLevel(level =>
            TilesetChance.Evaluate(level) + (Themes.Of(level) == home ? TilesetHomeChance : 0f)),
        curveMultiplier = Math.Max(1, width - 2),
        boostValue = NewTilesetChance.Evaluate(fromLevel),
    };

    private static float WeightFor(float share) => WinningScore / NoiseExceededOn.Evaluate(share);

    private static Curve ByLevel(Func<int, float> value) => new(
    [
        .. Enumerable.Range(0, LevelsConfig.MAX_LEVEL + 1)
            .Select(level => ((float)level / LevelsConfig.MAX_LEVEL, value(level))),
    ]);
}
