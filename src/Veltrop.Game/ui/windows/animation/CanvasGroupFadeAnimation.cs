/*
 * Builds a fresh linear fade on each call, so nothing is kept per group and Initialize has nothing
 * to do.
 */
namespace Veltrop.Ui;

/// <summary>Fades a group all the way in, or all the way out.</summary>
public sealed class CanvasGroupFadeAnimation : CanvasGroupAnimation
{
    public float duration;
    public bool isIn;

    public override void Initialize(CanvasGroup canvasGroup)
    {
    }

    public override Motion Animate(CanvasGroup canvasGroup) => isIn ? FadeIn(canvasGroup) : FadeOut(canvasGroup);

    public Motion FadeIn(CanvasGroup canvasGroup) => Fade(canvasGroup, from: 0f);

    public Motion FadeOut(CanvasGroup canvasGroup) => Fade(canvasGroup, from: 1f);

    private ValueMotion<float> Fade(CanvasGroup canvasGroup, float from)
    {
        // Sets the start at once, so a window that SetActive has just made transparent is visible
        // again while it fades out.
        canvasGroup.Alpha = from;
        return canvasGroup.FadeTo(1f - from, duration).Eased(Ease.Linear).Unscaled();
    }
}
