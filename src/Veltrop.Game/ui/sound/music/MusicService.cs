/*
 * Controls the in-game track in two independent ways: a low-pass filter muffles or opens it, and
 * mixer levels in decibels fade it. Init restores the saved choice once, on the first read of
 * IsEnabled or call of SetInGameMusic, so the track can start there. IsEnabled is the stored
 * choice; the ad handlers and SetTemporaryEnabled only fade MusicVolume and leave that choice
 * alone.
 */
namespace Veltrop.Sound;

/// <summary>Runs the music: on or off, open in play and muffled outside it. It sets itself up on first use.</summary>
public sealed class MusicService
{
    public const string SourceId = "ingame";

    private const string saveKey = "vlt.music.enabled";
    private const float transitionTime = 0.5f;
    private const float OpenCutoff = 20_000f;
    private const float MuffledCutoff = 600f;

    [Inject] private readonly IStorageService _storage = null!;
    [Inject] private readonly Mixer _masterMixer = null!;
    [Inject(Id = SourceId)] private readonly SoundSource _ingameAudioSource = null!;

    private LowPass _lowPassFilter = null!;
    private bool _initialized;
    private bool _isEnabled = true;

    /// <summary>Switching on starts the track from its beginning.</summary>
    public bool IsEnabled
    {
        get
        {
            Init();
            return _isEnabled;
        }
        set
        {
            _ingameAudioSource.Enabled = _isEnabled = value;
            if (value)
            {
                _ingameAudioSource.Play();
                // An earlier fade-out may have left this parameter at silence, and the restarted
                // track would then be inaudible.
                _masterMixer[nameof(MusicMixerProperties.IngameMusicVolume)] = 0f;
            }

            _storage.SetBool(saveKey, value);
        }
    }

    public void Init()
    {
        if (_initialized)
            return;

        _initialized = true;
        // Goes through the setter, so the restored choice also switches the source and starts the
        // track; with nothing stored, music is on.
        IsEnabled = _storage.GetBool(saveKey, defaultValue: true);
        _lowPassFilter = _ingameAudioSource.Owner.Require<LowPass>();
    }

    public void SetInGameMusic(bool isInGame)
    {
        // The filter is null until Init has found it.
        Init();
        var filter = _lowPassFilter;
        var cutoff = isInGame ? OpenCutoff : MuffledCutoff;
        Tweens.Of(filter, () => filter.Cutoff, value => filter.Cutoff = value, cutoff, transitionTime)
            .Eased(Ease.InExpo);
    }

    public void FadeInMusic()
    {
        if (IsEnabled)
            SetMusic(nameof(MusicMixerProperties.MusicVolume), 0, 0f);
    }

    /// <summary>
    /// Only the level falls: the source is not stopped, so a later fade-in does not restart the
    /// track.
    /// </summary>
    public void FadeOutMusic() => SetMusic(nameof(MusicMixerProperties.MusicVolume), (int)Mixer.Silence, 0f);

    /// <summary>Fades a parameter in and starts its source, unless that plays already.</summary>
    public void FadeInMusic(MusicMixerProperties target, float delay)
    {
        var source = SourceOf(target);
        // MusicVolume has no source of its own, so its fade goes ahead whenever music is enabled.
        if (!IsEnabled || source is { IsPlaying: true })
            return;

        _masterMixer.FadeTo(target.ToString(), 0f, transitionTime).Eased(Ease.OutExpo).Delayed(delay);
        source?.Play();
    }

    /// <summary>Fades a parameter out and then stops its source.</summary>
    public void FadeOutMusic(MusicMixerProperties target) => _masterMixer
        .FadeTo(target.ToString(), Mixer.Silence, transitionTime)
        .Eased(Ease.InExpo)
        .WhenDone(() => SourceOf(target)?.Stop());

    /// <summary>Fades the named parameter to a level in decibels.</summary>
    public void SetMusic(string target, int value, float delay) =>
        _masterMixer.FadeTo(target, value, transitionTime).Delayed(delay);

    public void SetTemporaryEnabled(bool isEnabled)
    {
        if (isEnabled)
            FadeInMusic();
        else
            FadeOutMusic();
    }

    public void OnAdStarted() => FadeOutMusic();

    /// <summary>
    /// The music returns whether or not the ad was completed, but only if it is enabled.
    /// </summary>
    public void OnAdEnded(bool wasCompleted) => FadeInMusic();

    public float EnabledToDecibels(bool isEnabled) => isEnabled ? 0f : Mixer.Silence;

    private SoundSource? SourceOf(MusicMixerProperties target) =>
        target == MusicMixerProperties.IngameMusicVolume ? _ingameAudioSource : null;
}
