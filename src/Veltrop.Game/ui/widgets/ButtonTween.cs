/*
 * Plays one scale motion forwards on press and backwards on release, then raises the matching
 * event; both are skipped while the button is not interactable. The motion is built once on
 * waking, so later changes to scale have no effect.
 */
namespace Veltrop.Ui;

/// <summary>Shrinks a button while it is pressed.</summary>
public sealed class ButtonTween : Component, IPressTarget
{
    private const float Duration = 0.15f;

    public float scale = 0.9f;

    [Designer] private Transform? _target;
    private Button _button = null!;
    private Motion _press = null!;

    public event Action? onPointerDown;

    public event Action? onPointerUp;

    /// <summary>What shrinks in place of the button itself.</summary>
    public Transform? Target { get => _target; init => _target = value; }

    public void OnPress(PointerEvent touch)
    {
        if (!_button.Interactable)
            return;

        _press.Restart();
        onPointerDown?.Invoke();
    }

    public void OnRelease(PointerEvent touch)
    {
        if (!_button.Interactable)
            return;

        _press.PlayBackwards();
        onPointerUp?.Invoke();
    }

    protected override void Wake()
    {
        _button = Owner.Require<Button>();
        // Unscaled, so it moves even while game time stands still; paused, so nothing shrinks
        // before the first press.
        _press = (_target ?? Transform).ScaleTo(scale, Duration).Unscaled().Paused();
    }
}
