namespace Veltrop.Ui;

/// <summary>A text that fades in, stays a moment, and fades out as it rises.</summary>
public sealed class DisplayFloatingValueBehaviour : UIEffectBehaviour
{
    private const float FadeTime = 0.3f;
    private const float RiseTime = 0.5f;
    private const float Rise = 100f;

    public float startDelay = 0.4f;
    public float duration = 0.5f;

    private Color? _defaultColor;
    private Timeline? _sequence;
    private Motion? _fade;

    public void Play(Vector3 worldPosition, string value, Action? callback = null)
    {
        var label = Owner.Require<Label>();
        var shown = _defaultColor ??= label.Color;
        (label.Color, label.Text, Transform.Position) = (shown.WithAlpha(0f), value, worldPosition);

        _sequence?.Pause();
        _fade?.Pause();

        // It fades out by fading in backwards, from wherever the fade in got to.
        var fade = _fade = Tweens.Of(label, () => label.Color, color => label.Color = color, shown, FadeTime).Paused();
        _sequence = new Timeline(this)
            .At(0f, () => Owner.SetActive(true))
            .At(startDelay, fade.Restart)
            .At(startDelay + duration, Transform.MoveBy(Vector3.UnitY * Rise, RiseTime).Eased(Ease.InCubic))
            .At(startDelay + duration, fade.PlayBackwards)
            .WhenDone(() => callback?.Invoke());
    }
}
