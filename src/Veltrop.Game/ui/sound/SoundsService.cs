namespace Veltrop.Sound;

/// <summary>The switches for music and effects in one place.</summary>
public sealed class SoundsService
{
    [Inject] private readonly MusicService _music = null!;
    [Inject] private readonly SfxService _sfx = null!;

    public bool MusicIsEnabled
    {
        get => _music.IsEnabled;
        set => _music.IsEnabled = value;
    }

    public bool SFXIsEnabled
    {
        get => _sfx.IsEnabled;
        set => _sfx.IsEnabled = value;
    }

    /// <summary>Silences everything or brings it back, without touching the switches.</summary>
    public void SetEnabled(bool isEnabled)
    {
        _music.SetTemporaryEnabled(isEnabled);
        _sfx.SetTemporaryEnabled(isEnabled);
    }

    public void Mute() => SetEnabled(false);

    public void Unmmute() => SetEnabled(true);
}
