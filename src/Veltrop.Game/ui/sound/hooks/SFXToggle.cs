namespace Veltrop.Sound;

/// <summary>The switch for the sound effects.</summary>
public sealed class SFXToggle : SoundSwitch
{
    protected override bool IsEnabledIn(SoundsService sounds) => sounds.SFXIsEnabled;

    protected override void Enable(SoundsService sounds, bool enabled) => sounds.SFXIsEnabled = enabled;
}
