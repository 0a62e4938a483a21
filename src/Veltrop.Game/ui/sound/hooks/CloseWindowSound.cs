namespace Veltrop.Sound;

/// <summary>Sounds every closing of the window on its object.</summary>
public sealed class CloseWindowSound : Component
{
    public SoundClip? clip;

    [Inject] private readonly SfxService? _sfxService = null;

    public void PlaySound() => _sfxService?.PlayClip(clip);

    protected override void Wake() => Owner.Require<Window>().Closed.Add(PlaySound);
}
