/*
 * Binds the switch to MusicIsEnabled, read as it wakes and written back after each change of
 * state.
 */
namespace Veltrop.Sound;

/// <summary>The switch for the music.</summary>
public sealed class MusicToggle : SoundSwitch
{
    protected override bool IsEnabledIn(SoundsService sounds) => sounds.MusicIsEnabled;

    protected override void Enable(SoundsService sounds, bool enabled) => sounds.MusicIsEnabled = enabled;
}
