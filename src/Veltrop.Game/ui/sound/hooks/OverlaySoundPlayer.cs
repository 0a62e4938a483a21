namespace Veltrop.Sound;

/// <summary>Plays the sounds of the device's overlays as the game's effects, under the same switch.</summary>
public sealed class OverlaySoundPlayer : Component
{
    [Inject] private readonly Overlays _overlays = null!;
    [Inject] private readonly SfxService _sfx = null!;

    protected override void OnEnable() => _overlays.SoundRequested += _sfx.PlayClip;

    protected override void OnDisable() => _overlays.SoundRequested -= _sfx.PlayClip;
}
