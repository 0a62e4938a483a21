/*
 * Judges effects, voices and music by their raw samples: peak level, silent ends, differing
 * variants and the step across the loop's seam.
 */
namespace Veltrop.Game.Tests;

public sealed partial class ContentTests
{
    [Fact]
    public void Every_effect_is_audible_unclipped_and_begins_and_ends_in_silence() =>
        Assert.All(SoundBank.Effects, clip =>
        {
            var samples = clip.Samples.ToArray();
            Assert.InRange(samples.Max(Math.Abs), 0.03f, 0.9f);
            Assert.Equal(0f, samples[0], 0.002f);
            Assert.Equal(0f, samples[^1], 0.002f);
        });

    [Fact]
    public void Every_voice_has_different_variants_of_every_sound()
    {
        Assert.True(SoundBank.Voices.Count() >= 3);
        Assert.All(SoundBank.Variants, clips => Assert.False(clips[0].Samples.SequenceEqual(clips[1].Samples)));
    }

    [Fact]
    public void The_music_runs_through_its_seam_without_a_click_or_a_gap()
    {
        const int stretch = 400;
        var samples = Music.Loop.Samples.ToArray();
        Assert.True(Music.Loop.Length >= 30f);
        Assert.InRange(samples.Max(Math.Abs), 0.2f, 0.9f);
        Assert.True(samples[^stretch..].Max() > 0.005f);

        // Samples are paired two apart, as the channels alternate, to find the steepest step near
        // the end. If that is 0.02, the jump from the last pair to the first may be up to 0.03.
        var steepest = samples[^stretch..^2].Zip(samples[^(stretch - 2)..], (a, b) => Math.Abs(a - b)).Max();
        Assert.Equal(samples[^2], samples[0], 1.5f * steepest);
        Assert.Equal(samples[^1], samples[1], 1.5f * steepest);
    }
}
