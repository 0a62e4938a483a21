namespace Veltrop.Sound;

/// <summary>The scene's own player for interface sounds.</summary>
public sealed class UISound : Component
{
    public SoundPlayer? Player { get; private set; }

    [Inject]
    public void Init() => Player = Owner.Get<SoundPlayer>();
}
