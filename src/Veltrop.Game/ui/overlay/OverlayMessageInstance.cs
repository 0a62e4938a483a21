/*
 * Animates one pooled message. OverlayMessageManager passes Show an action that returns the object
 * to the pool, so a message may be shown many times.
 */
namespace Veltrop.Ui;

/// <summary>One message on its way up.</summary>
public sealed class OverlayMessageInstance : Component
{
    public required Label label;
    public float moveOffset;
    public float moveDuration;
    public float fadeInDuration;
    public float fadeOutDelay;
    public float fadeOutDuration;

    private Timeline? _sequence;
    private Action? _onEnd;

    public void Show(string message, Color color, Action onEnd)
    {
        (_onEnd, label.Color, label.Text) = (onEnd, color, message);
        // Built once and replayed; it looks up _onEnd only when it finishes, and so runs the
        // latest action.
        _sequence ??= new Timeline(this)
            .At(0f, label.Transform.MoveYTo(moveOffset, moveDuration))
            .At(moveDuration + fadeOutDelay, label.FadeTo(0f, fadeOutDuration))
            .At(0f, label.FadeTo(0f, fadeInDuration).Inbound())
            .WhenDone(() => _onEnd?.Invoke());
        _sequence.Restart();
    }
}
