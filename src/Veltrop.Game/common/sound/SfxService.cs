namespace Veltrop.Sound;

/// <summary>Plays every sound effect, and keeps the switch for them.</summary>
public sealed class SfxService
{
    public const string SourceId = "sfx";

    private const string saveKey = "vlt.sfx.enabled";
    private const string sfxVolumePropertyName = "SfxVolume";
    private const string biomeAmbientVolumePropertyName = "BiomeAmbientVolume";

    [Inject] private readonly Mixer _masterMixer = null!;
    [Inject(Id = SourceId)] private readonly SoundSource _sfxAudioSource = null!;
    [Inject] private readonly IStorageService _storage = null!;

    /// <summary>Switching off also silences what is still playing.</summary>
    public bool IsEnabled
    {
        get => _storage.GetBool(saveKey, defaultValue: true);
        set
        {
            _sfxAudioSource.IsMuted = !value;
            _storage.SetBool(saveKey, value);
        }
    }

    [Inject]
    public void Inject() => Init();

    /// <summary>Brings the source in line with the stored switch.</summary>
    public void Init() => IsEnabled = _storage.GetBool(saveKey, defaultValue: true);

    public void PlayClip(SoundClip? clip)
    {
        if (clip is not null && IsEnabled)
            _sfxAudioSource.PlayOnce(clip);
    }

    public void SetTemporaryEnabled(bool isEnabled) => _sfxAudioSource.Enabled = isEnabled;

    /// <param name="newValue">In decibels.</param>
    public void SetSfx(int newValue) => _masterMixer.FadeTo(sfxVolumePropertyName, newValue, 0.2f);

    /// <summary>Dips the ambience out and in again, each way in the given time.</summary>
    public void TransitionBiomeAmbientTo(SoundClip? clip, float transitionTime) => new Timeline(_sfxAudioSource)
        .Then(_masterMixer.FadeTo(biomeAmbientVolumePropertyName, Mixer.Silence, transitionTime))
        .Then(_masterMixer.FadeTo(biomeAmbientVolumePropertyName, 0f, transitionTime));

    public float EnabledToDecibels(bool isEnabled) => isEnabled ? 0f : Mixer.Silence;
}
