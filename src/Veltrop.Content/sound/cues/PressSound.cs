namespace Veltrop.Content;

/// <summary>Sounds a control that acts when it is pressed, and not when it is let go.</summary>
public sealed class PressSound : Component, IPressTarget
{
    public required SoundClip clip;

    [Inject] private readonly SfxService _sfx = null!;

    public void OnPress(PointerEvent touch) => _sfx.PlayClip(clip);
}
