namespace Veltrop.Sound;

/// <summary>The biome's background sounds: one timer entity, wound up again after each sound.</summary>
public sealed class BiomeSfxSystem : InjectableFeature
{
    public BiomeSfxSystem(Contexts contexts)
    {
        Add(new StartAmbientSystem(contexts));
        Add(new StopAmbientSystem(contexts));
        Add(new PlayFirstSoundSystem(contexts));
        Add(new PlayNextSoundSystem(contexts));
        Add(new StopPlayingSoundsSystem(contexts));
    }
}
