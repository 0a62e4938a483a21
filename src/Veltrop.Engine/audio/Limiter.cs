namespace Veltrop.Engine;

/// <summary>Turns the mix down at once where it would clip, and lets it come back slowly.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float ReleaseSeconds = 0.15f;

    private static readonly float Release = MathF.Exp(-1f / (ReleaseSeconds * SoundOutput.SampleRate));

    private float _peak = Ceiling;

    public void Apply(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i += SoundOutput.Channels)
        {
            var loudest = Math.Max(Math.Abs(samples[i]), Math.Abs(samples[i + 1]));
            _peak = Math.Max(Math.Max(_peak * Release, loudest), Ceiling);
            samples[i] *= Ceiling / _peak;
            samples[i + 1] *= Ceiling / _peak;
        }
    }
}
