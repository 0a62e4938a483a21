/*
 * Checks sound output by pulling samples from the headless host and comparing their values. The
 * source plays into an Effects group under Master, with a low pass beside it that is off unless a
 * test turns it on. Pull moves on what is heard but not the game's clock, which the host's Run and
 * Step advance.
 */
namespace Veltrop.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Mixer _mixer;
    private readonly SoundSource _source;
    private readonly LowPass _lowPass = new() { Enabled = false };

    public MixerTests()
    {
        var master = new MixerGroup("Master");
        _source = new() { Group = new("Effects", master) };
        _mixer = new(master, _source.Group);
        _host.Load(scene => scene.Add(new SceneObject("Source").With(_source, _lowPass)));
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void One_shots_add_up_and_each_ends_at_its_length()
    {
        _source.PlayOnce(Steady(0.25f, seconds: 0.1f));
        _source.PlayOnce(Steady(0.5f, seconds: 0.2f));

        Assert.All(Pull(0.1f), sample => Assert.Equal(0.75f, sample));
        Assert.All(Pull(0.1f), sample => Assert.Equal(0.5f, sample));
        Assert.All(Pull(0.1f), sample => Assert.Equal(0f, sample));
    }

    /// <summary>
    /// Decibels turn into factors that multiply: -6.0206 dB is 0.5 and -20 dB is 0.1, so 0.5 * 0.5
    /// * 0.1 = 0.025. At -80 dB the plain factor would still leave 0.00005, more than the
    /// tolerance, so that level has to count as silence.
    /// </summary>
    [Theory]
    [InlineData(-20f, 0f, 1f, 1f, 0.05f)]
    [InlineData(-6.0206f, -20f, 1f, 1f, 0.025f)]
    [InlineData(0f, 0f, 0.5f, 0.2f, 0.05f)]
    [InlineData(-80f, 0f, 1f, 1f, 0f)]
    public void Levels_multiply_along_the_route(float master, float group, float volume, float listener, float expected)
    {
        (_mixer["Master"], _mixer["Effects"]) = (master, group);
        (_source.Volume, _host.Runtime.Sound.ListenerVolume) = (volume, listener);
        _source.PlayOnce(Steady(0.5f));

        Assert.Equal(expected, Pull(0.1f)[^1], 0.00001f);
    }

    [Theory]
    [InlineData("mute")]
    [InlineData("stop")]
    [InlineData("disable")]
    public void Silencing_a_source_does_not_click(string how)
    {
        _source.PlayOnce(Steady(0.5f));
        Pull(0.1f);
        (_source.IsMuted, _source.Enabled) = (how == "mute", how != "disable");
        if (how == "stop")
            _source.Stop();

        // The leading 0.5 joins the fade to the level before it, so a jump on the very first
        // sample is caught too.
        float[] heard = [0.5f, .. Pull(0.02f)];
        Assert.Equal(0f, heard[^1]);
        Assert.All(heard.Zip(heard[1..]), pair => Assert.Equal(pair.First, pair.Second, 0.005f));
    }

    /// <summary>
    /// The wave peaks at 0.5. At the cutoff it falls to 0.5 / sqrt(2), about 0.354; at ten times
    /// the cutoff, the limit of 0.006 asks for a drop to nearly a hundredth.
    /// </summary>
    [Theory]
    [InlineData(100f, 0.49f, 0.51f)]
    [InlineData(600f, 0.34f, 0.37f)]
    [InlineData(6000f, 0f, 0.006f)]
    public void The_low_pass_keeps_what_lies_below_its_cutoff(float pitch, float least, float most)
    {
        (_lowPass.Enabled, _lowPass.Cutoff) = (true, 600f);
        _source.PlayOnce(Clip(1f, time => 0.5f * MathF.Sin(MathF.Tau * pitch * time)));
        // Lets the filter settle before the peak is measured.
        Pull(0.1f);

        Assert.InRange(Pull(0.1f).Max(), least, most);
    }

    [Fact]
    public void A_pile_of_sounds_is_turned_down_and_the_level_comes_back()
    {
        (_source.Clip, _source.Loops) = (Steady(0.2f), true);
        _source.Play();
        for (var i = 0; i < 100; i++)
            _source.PlayOnce(Steady(0.8f, seconds: 0.1f));

        // Without the turning down, a hundred shots of 0.8 and the loop would add up to 80.2.
        Assert.InRange(Pull(0.1f).Max(), 0.9f, 1f);
        Assert.Equal(0.2f, Pull(1.5f)[^1]);
    }

    [Fact]
    public void Unheard_sounds_pass_on_time_without_being_made()
    {
        var wasMade = false;
        // Over after 0.4 s, before the first Pull, so its samples are never asked for.
        _source.PlayOnce(new(0.4f, _ => wasMade = true));
        _source.Clip = Clip(2f, time => time / 4f);
        _source.Play();
        Time.Scale = 0f;

        _host.Run(1.5f);
        // The sound moves on although the time scale is 0: after 1.5 s the ramp stands at 0.375.
        Assert.Equal(1.5f / 4f, Pull(0.01f)[0], 0.01f);
        Assert.False(wasMade);

        // However far the listener reads ahead, the game goes by its own clock.
        Pull(1f);
        Assert.True(_source.IsPlaying);
        _host.Run(0.6f);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void A_long_clip_is_made_in_the_background_and_then_plays_from_its_start()
    {
        _source.PlayOnce(UnmadeClip(3f, time => 0.1f + time));
        Assert.All(Pull(0.1f), sample => Assert.Equal(0f, sample));

        _host.Step();
        // 0.1 is the wave at time zero; had the silent tenth of a second counted as played, this
        // would be 0.2.
        Assert.Equal(0.1f, Pull(0.1f)[0]);
    }

    private static SoundClip Steady(float level, float seconds = 1f) => Clip(seconds, _ => level);

    private static SoundClip Clip(float seconds, Func<float, float> wave)
    {
        var clip = UnmadeClip(seconds, wave);
        // Makes the samples now, so that the first Pull already hears them.
        clip.Prepare();
        return clip;
    }

    private static SoundClip UnmadeClip(float seconds, Func<float, float> wave) => new(seconds, samples =>
    {
        // The channels of one moment lie side by side, and the integer division gives them the
        // same time: with two channels, samples 0 and 1 are both at 0.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = wave(i / SoundOutput.Channels / (float)SoundOutput.SampleRate);
    });

    private float[] Pull(float seconds)
    {
        var samples = new float[Maths.RoundToInt(seconds * SoundOutput.SampleRate) * SoundOutput.Channels];
        _host.Runtime.Sound.Fill(samples);
        return samples;
    }
}
