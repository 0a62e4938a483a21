namespace Veltrop.Sound;

/// <summary>
/// Sounds a click on its button or toggle. It belongs before the button, whose action may switch the object off.
/// </summary>
public sealed class UIButtonSound : Component, IClickTarget
{
    public SoundClip? clip;

    [Inject] private readonly SfxService? _uiSound = null;

    private bool IsOnLiveToggle =>
        Owner.Get<Toggle>() is { Enabled: true }
        && Owner.GetInParents<CanvasGroup>() is null or { Interactable: true };

    public void OnClick(PointerEvent touch)
    {
        if (Owner.Get<Button>()?.Interactable ?? IsOnLiveToggle)
            PlaySound();
    }

    public void PlaySound() => _uiSound?.PlayClip(clip);
}
