/*
 * Tests the draws that shape a board: weights by level, terrain noise, and the random choice of
 * sounds, variants and rotations. The weight and terrain tests compare computed numbers. The
 * random ones go through Outcomes, which repeats a draw and returns the distinct results in order,
 * so that both a missing and a forbidden outcome show up.
 */
namespace Veltrop.Game.Tests;

public sealed class BoardDrawTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(9, 0f)]
    [InlineData(10, 1.58f)]
    [InlineData(15, 1.62f)]
    [InlineData(16, 1.128f)]
    [InlineData(250, 3f)]
    public void A_weight_follows_its_curve_and_is_boosted_while_it_is_new(int level, float expected)
    {
        // The rows fit baseWeight + curveMultiplier * level / 250, plus boostValue from minLevel
        // up to and including minLevel + boostTime. Level 15 gives 1 + 0.12 + 0.5 = 1.62 and level
        // 16 just 1 + 0.128. Below minLevel the weight is 0.
        var weight = new WeightConfig
        {
            lvlToWeightCurve = Curve.Linear(0f, 1f),
            curveMultiplier = 2f,
            baseWeight = 1f,
            minLevel = 10,
            boostValue = 0.5f,
            boostTime = 5,
        };

        Assert.Equal(expected, weight.GetBalancedWeight(level), tolerance: 1e-5f);
    }

    [Theory]
    [InlineData(0.03f)]
    [InlineData(0.15f)]
    public void A_tile_type_wins_the_share_of_the_terrain_that_it_asks_for(float share)
    {
        var type = new BasicTile { weightConfig = Odds.Share(1, share, share), generatorFrequency = Odds.Scattered };
        var generator = new PerlinTerrainGenerator();
        var cells = BoardSteps.Cells(..200, ..200);

        var won = cells.Count(cell =>
            generator.GetWeight(new(3.7f, -9.2f), new(cell.X, 0f, cell.Z), type, 1, 50) >= 0.1f);

        // The share is met within a fifth: of 40,000 cells, 0.03 allows 960 to 1,440.
        Assert.InRange((float)won / cells.Length, share * 0.8f, share * 1.2f);
    }

    [Fact]
    public void A_ridged_terrain_accepts_only_cells_with_a_few_neighbours_on_a_ridge()
    {
        // The noise is one half, and so on a ridge, at whole coordinates: at this frequency that is all nine cells.
        var type = new BasicTile { weight = 2f, generatorFrequency = 1f };

        float Score(int most) =>
            new RidgedPerlinTerrainGenerator { maxAdjacentHigh = most }.GetWeight(default, default, type, 0, 1);

        // Nine ridge cells are one too many for a limit of 8, which gives 0; a limit of 9 lets the
        // type's weight of 2 through.
        Assert.Equal((0f, 2f), (Score(most: 8), Score(most: 9)));
    }

    [Theory]
    [InlineData(new[] { 1, 0, 2 }, new[] { 0, 2 })]
    [InlineData(new[] { 0, 0, 0 }, new[] { 0 })]
    public void A_sound_or_a_variant_without_weight_is_drawn_only_for_want_of_any_other(int[] weights, int[] expected)
    {
        SoundClip[] clips = [AmbientSounds.Bird, AmbientSounds.Dove, AmbientSounds.Breeze];
        var sounds = new BiomeSounds
        {
            backgroundSounds = [.. weights.Zip(clips, (weight, clip) => new BiomeBackgroundSound(weight, clip))],
        };
        var template = new SceneObject("Variants").With(new PickOne())
            .Holding([.. weights.Select(w => new SceneObject("Variant").With(new VariantWeight { weight = w }))]);
        _host.Load(_ => { });

        Assert.Equal(expected, Outcomes(() => Array.IndexOf(clips, sounds.DrawNextClip())));
        // Single also checks that exactly one variant is active in each copy.
        Assert.Equal(expected, Outcomes(() =>
            template.Copy().Transform.Children.ToArray().Index().Single(child => child.Item.Owner.IsActive).Index));
    }

    [Fact]
    public void A_tile_without_listed_rotations_gets_any_quarter_turn() => Assert.Equal(
        [-180, -90, 0, 90],
        Outcomes(() => (int)new BasicTileRotationRandomizer { useRandomRotation = true }.RandomizeRotation()));

    /// <summary>
    /// Sixty draws make a missed outcome very unlikely: with four even ones, about one run in eight
    /// million.
    /// </summary>
    private static int[] Outcomes(Func<int> draw) =>
        [.. Enumerable.Range(0, 60).Select(_ => draw()).Distinct().Order()];
}
