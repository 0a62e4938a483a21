namespace Veltrop.Engine;

/// <summary>A two-pole state-variable filter for one channel. It stays stable while it is retuned.</summary>
public struct BandSplitter
{
    /// <summary>The resonance at which the pass band is flat.</summary>
    public const float Flat = 0.7071f;

    private float _step;
    private float _damping;
    private float _scale;
    private float _band;
    private float _low;

    /// <param name="cutoff">In hertz.</param>
    /// <param name="resonance">Above <see cref="Flat"/> the filter rings at its cutoff.</param>
    public void Tune(float cutoff, float resonance = Flat)
    {
        _step = MathF.Tan(MathF.PI * Math.Clamp(cutoff / SoundOutput.SampleRate, 0.0002f, 0.49f));
        _damping = 1f / resonance;
        _scale = 1f / (1f + _step * (_step + _damping));
    }

    /// <summary>Takes the next sample and splits it at the cutoff.</summary>
    public (float Low, float Band, float High) Next(float sample)
    {
        var high = (sample - (_step + _damping) * _band - _low) * _scale;
        var band = _step * high + _band;
        var low = _step * band + _low;
        _band = _step * high + band;
        _low = _step * band + low;
        return (low, band * _damping, high);
    }
}
