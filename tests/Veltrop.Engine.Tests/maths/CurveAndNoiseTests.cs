/*
 * Checks the interpolation of curves and the smoothness and spread of noise.
 */
namespace Veltrop.Engine.Tests;

public sealed class CurveAndNoiseTests
{
    /// <summary>
    /// The points are given out of order and must be sorted by x: 0.75 lies halfway between the
    /// values 3 and 4.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1f)]
    [InlineData(0.25f, 2f)]
    [InlineData(0.75f, 3.5f)]
    [InlineData(9f, 4f)]
    public void A_curve_joins_its_points_and_is_level_outside_them(float x, float expected) =>
        Assert.Equal(expected, new Curve((0f, 1f), (1f, 4f), (0.5f, 3f)).Evaluate(x));

    [Fact]
    public void Noise_is_smooth_across_cells_and_spreads_around_one_half()
    {
        // Runs from -100 to almost 100 in x, through negative cells as well.
        float[] line = [.. Enumerable.Range(-10_000, 20_000).Select(i => Noise.Perlin(i * 0.01f, i * 0.0037f))];

        Assert.All(line.Zip(line.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.02f));
        Assert.Equal(0.5f, line.Average(), 0.03f);
        Assert.InRange(line.Min(), 0f, 0.2f);
        Assert.InRange(line.Max(), 0.8f, 1f);
    }
}
