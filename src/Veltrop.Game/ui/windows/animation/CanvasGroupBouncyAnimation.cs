/*
 * Builds one paused timeline per canvas group in Initialize and replays it in Animate, so
 * Initialize must have run for a group before it is animated.
 */
namespace Veltrop.Ui;

/// <summary>Fades and springs a group to the alpha and the scale that it had when it was initialised.</summary>
public sealed class CanvasGroupBouncyAnimation : CanvasGroupAnimation
{
    public float fadeDuration;
    public float bounceDuration;
    public float bounceSize;

    private readonly Dictionary<CanvasGroup, Timeline> _sequences = [];

    public override void Initialize(CanvasGroup canvasGroup)
    {
        // The group must still look as it should when open: an alpha of 0 here would make each
        // replay end invisible.
        var (alpha, scale) = (canvasGroup.Alpha, canvasGroup.Transform.LocalScale);
        _sequences[canvasGroup] = new Timeline(canvasGroup)
            .At(0f, canvasGroup.FadeTo(alpha, fadeDuration).Between(0f, alpha).Eased(Ease.Linear))
            .At(0f, canvasGroup.Transform.ScaleTo(scale, bounceDuration).Between(new(bounceSize), scale)
                .Eased(Ease.OutElastic))
            .Unscaled()
            .Paused();
    }

    public override Motion Animate(CanvasGroup canvasGroup)
    {
        // Throws KeyNotFoundException for a group that was not initialised.
        var sequence = _sequences[canvasGroup];
        sequence.Restart();
        return sequence;
    }
}
