namespace Veltrop.Engine;

/// <summary>
/// Moves its content up and down by drag and wheel. The content hangs by its top edge from the top of its parent,
/// the viewport, which usually has a <see cref="Clipper"/>.
/// </summary>
public sealed class ScrollView : Behaviour, IDragTarget, IWheelTarget
{
    private const float WheelStep = 70f;
    private const float Friction = 5f;
    private const float RestingSpeed = 10f;
    private const float LongestPauseBeforeFling = 0.1f;

    public required AnchoredRect content;

    private float _speed;
    private float _draggedAt;

    public event Action? Scrolled;

    /// <summary>How far the content has moved up, from 0 to where its lower edge meets the viewport's.</summary>
    public float Position
    {
        get => content.Offset.Y;
        set
        {
            var range = content.Area.Height - ((AnchoredRect)content.Parent!).Area.Height;
            var position = Math.Clamp(value, 0f, MathF.Max(range, 0f));
            if (position == Position)
                return;

            content.Offset = content.Offset with { Y = position };
            Scrolled?.Invoke();
        }
    }

    void IWheelTarget.OnWheel(float notches)
    {
        StopAllSteps();
        Position -= notches * WheelStep;
    }

    void IDragTarget.OnDrag(PointerEvent touch)
    {
        StopAllSteps();
        var distance = Transform.ToLocal(new(touch.Position, 0f)).Y
            - Transform.ToLocal(new(touch.Position - touch.Delta, 0f)).Y;
        Position += distance;

        // Several moves may fall into one frame.
        _speed = (Time.Real == _draggedAt ? _speed : 0f) + distance / MathF.Max(Time.UnscaledDelta, 0.001f);
        _draggedAt = Time.Real;
    }

    void IDragTarget.OnDrop(PointerEvent touch)
    {
        if (Time.Real - _draggedAt < LongestPauseBeforeFling)
            StartSteps(Coast());
    }

    private IEnumerator<Wait> Coast()
    {
        while (MathF.Abs(_speed) > RestingSpeed)
        {
            yield return Wait.NextFrame;
            Position += _speed * Time.UnscaledDelta;
            _speed *= MathF.Exp(-Friction * Time.UnscaledDelta);
        }
    }
}
