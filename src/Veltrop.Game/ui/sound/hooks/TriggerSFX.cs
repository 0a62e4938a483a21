namespace Veltrop.Sound;

/// <summary>A callback that plays a sound effect.</summary>
public sealed class TriggerSFX : Callback
{
    public SoundClip? clip;

    private SfxService _sfxService = null!;

    [Inject]
    public void Init(SfxService sfxService) => _sfxService = sfxService;

    public override void Invoke() => _sfxService.PlayClip(clip);
}
