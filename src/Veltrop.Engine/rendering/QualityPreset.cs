namespace Veltrop.Engine;

/// <summary>How much work goes into the picture.</summary>
/// <param name="Samples">Samples for each pixel; more than one smooths edges.</param>
/// <param name="ShadowResolution">The side in pixels of the map of ground shadows; 0 for no shadows.</param>
/// <param name="ParticleShare">The share of its particles that an emitter really emits.</param>
/// <param name="SmoothsEdges">Whether a filter smooths the edges where there is only one sample.</param>
public sealed record QualityPreset(int Samples, int ShadowResolution, float ParticleShare, bool SmoothsEdges = true)
{
    /// <summary>From the fastest to the finest.</summary>
    internal static IReadOnlyList<QualityPreset> All { get; } =
    [
        new(Samples: 1, ShadowResolution: 0, ParticleShare: 0.5f, SmoothsEdges: false),
        new(Samples: 1, ShadowResolution: 192, ParticleShare: 0.75f),
        new(Samples: 4, ShadowResolution: 256, ParticleShare: 1f),
        new(Samples: 4, ShadowResolution: 384, ParticleShare: 1f),
        new(Samples: 8, ShadowResolution: 512, ParticleShare: 1f),
    ];
}
