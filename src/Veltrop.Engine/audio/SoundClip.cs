namespace Veltrop.Engine;

/// <summary>A piece of sound. Its length is known at once; its samples are made when they are first heard.</summary>
public sealed class SoundClip : Asset
{
    private readonly Lazy<float[]> _samples;

    /// <param name="length">In seconds.</param>
    /// <param name="render">Fills a silent buffer of left and right pairs. Runs at most once, on any thread.</param>
    public SoundClip(float length, Action<float[]> render)
    {
        Length = length;
        Frames = Math.Max(1, (int)Math.Round((double)length * SoundOutput.SampleRate));
        _samples = new(() =>
        {
            var samples = new float[Frames * SoundOutput.Channels];
            Log.Guard(samples, render);
            return samples;
        });
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Left and right in turn. The first use waits until they are made.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value;

    internal int Frames { get; }

    internal bool IsReady => _samples.IsValueCreated;

    /// <summary>Makes the samples now, unless they exist.</summary>
    public void Prepare() => _ = _samples.Value;
}
