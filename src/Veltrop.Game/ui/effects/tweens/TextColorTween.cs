/*
 * Drives a label's four-corner gradient from the colours it shows to a target colour. SetColor
 * picks the target and ChangeTo restarts the one tweener, which calls Show with a progress from 0
 * to 1. At the end Continue picks another target, but only if the list held more than one colour.
 * Wake must have run before SetColor, since it finds the label and makes the tweener.
 */
namespace Veltrop.Ui;

/// <summary>Washes a colour, or one after another for ever, down over its text.</summary>
public sealed class TextColorTween : Component
{
    private const float FirstTransitionTime = 0.4f;
    private const float Shade = 0.9f;

    public float colorTransitionTime = 3f;

    /// <summary>The share of a change by which the bottom edge lags behind the top.</summary>
    public float colorTransitionOffset = 0.25f;

    private IReadOnlyList<Color>? _colors;
    private Color _currentColorTop;
    private Color _currentColorBot;
    private Color _targetColor;
    private int _currentColorId = -1;
    private Label _text = null!;
    private ValueMotion<float> _tweener = null!;

    public void SetColor(Color color) => SetColor([color]);

    /// <summary>
    /// The list must hold at least one colour, because the first is read at once.
    /// </summary>
    public void SetColor(IReadOnlyList<Color> colors)
    {
        (_colors, _currentColorId) = (colors.Count > 1 ? colors : null, 0);
        ChangeTo(colors[0], FirstTransitionTime);
    }

    protected override void Wake()
    {
        _text = Owner.Require<Label>();
        _text.Gradient ??= new(Color.White);
        _tweener = Tweens.Of(this, static () => 0f, Show, 1f, colorTransitionTime).WhenDone(Continue).Paused();
    }

    private void Continue()
    {
        if (_colors is null)
            return;

        _currentColorId = (_currentColorId + 1) % _colors.Count;
        ChangeTo(_colors[(_currentColorId + 1) % _colors.Count], colorTransitionTime);
    }

    /// <summary>
    /// Starts from the gradient as it stands, so a change that interrupts another goes on from the
    /// colours on screen.
    /// </summary>
    private void ChangeTo(Color target, float duration)
    {
        (_currentColorTop, _, _currentColorBot, _) = _text.Gradient.GetValueOrDefault();
        _targetColor = target;
        _tweener.Between(0f, 1f, duration).Restart();
    }

    private void Show(float progress)
    {
        // Each edge uses this share of the progress. With an offset of 0.25 it is 0.75: the top
        // arrives at progress 0.75, while the bottom sets out at 0.25 and arrives at 1. The offset
        // must stay below 1, or the divisions below lose their meaning.
        var span = 1f - colorTransitionOffset;
        var top = Color.Lerp(_currentColorTop, _targetColor, progress / span);
        var bottom = Color.Lerp(_currentColorBot, _targetColor * Shade, (progress - colorTransitionOffset) / span);
        _text.Gradient = new(top, (top * Shade).FillAlpha(), bottom.FillAlpha(), (bottom * Shade).FillAlpha());
    }
}
