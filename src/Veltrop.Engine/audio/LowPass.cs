namespace Veltrop.Engine;

/// <summary>Muffles the <see cref="SoundSource"/> on the same object.</summary>
public sealed class LowPass : Component
{
    /// <summary>In hertz.</summary>
    public float Cutoff { get; set; } = 20_000f;
}
