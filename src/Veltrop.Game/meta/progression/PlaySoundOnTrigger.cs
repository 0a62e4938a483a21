namespace Veltrop;

/// <summary>Plays a sound effect whenever a trigger fires.</summary>
public sealed class PlaySoundOnTrigger : Component
{
    public SoundClip? clip;
    public required Trigger trigger;

    [Inject] private readonly SfxService _sfxService = null!;

    public void PlaySound() => _sfxService.PlayClip(clip);

    protected override void Wake() => trigger.Subscribe(PlaySound);
}
