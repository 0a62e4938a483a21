/*
 * Fades a canvas group or a graphic by handing Tweens.Of a reader and a writer of its Alpha, with
 * the element as target.
 */
namespace Veltrop.Engine;

/// <summary>Tweens of interface elements.</summary>
public static class CanvasTweens
{
    public static ValueMotion<float> FadeTo(this CanvasGroup group, float end, float duration) =>
        Tweens.Of(group, () => group.Alpha, alpha => group.Alpha = alpha, end, duration);

    public static ValueMotion<float> FadeTo(this Graphic graphic, float end, float duration) =>
        Tweens.Of(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha, end, duration);
}
