namespace Veltrop.Sound;

/// <summary>Binds the sound services and the scene's sources.</summary>
public sealed class SoundsMonoInstaller : IInstaller
{
    public required UISound ui;
    public required Mixer masterMixer;

    /// <summary>Needs a <see cref="LowPass"/> on its object.</summary>
    public required SoundSource ingameMusicAudioSource;

    public required SoundSource sfxAudioSource;

    public void InstallBindings(Container container)
    {
        container.Instance(ui);
        container.Instance(ingameMusicAudioSource).WithId(MusicService.SourceId);
        container.Instance(sfxAudioSource).WithId(SfxService.SourceId);
        container.Singleton<SoundsService>();
        container.Singleton<SfxService>();
        container.Singleton<MusicService>();
        container.Instance(masterMixer);
    }
}
