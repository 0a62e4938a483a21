namespace Veltrop.Content;

/// <summary>Plays a sound whenever its object appears.</summary>
public sealed class AppearanceSound : Component
{
    public required SoundClip clip;

    [Inject] private readonly SfxService _sfx = null!;

    protected override void OnEnable() => _sfx.PlayClip(clip);
}
