/*
 * Begin finds the objects that a press concerns, and Move and End tell them what became of it. The
 * pressed object gets its release once, when a drag starts or the press ends, whichever comes
 * first, and a drag rules out a click. An instance is reused: Begin first ends a press that is
 * still running, and End on an idle one sends nothing.
 */
namespace Veltrop.Engine;

/// <summary>One finger, the pointer or a key, from its going down to its going up.</summary>
internal sealed class Press
{
    private const float DragThreshold = 10f;

    private SceneObject? _pressed;
    private SceneObject? _clickable;
    private SceneObject? _draggable;
    private bool _isDragging;

    /// <summary>Where the press began, or was last dragged to.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The control that an element belongs to.</summary>
    public static SceneObject? ControlOf(SceneObject? hit) => Nearest<IPointerTarget>(hit);

    public static void TurnWheel(SceneObject? hit, float notches) =>
        Send<IWheelTarget, float>(Nearest<IWheelTarget>(hit), notches, static (target, n) => target.OnWheel(n));

    public void Begin(SceneObject? hit, Vector2 position)
    {
        End(null, Position);
        Position = position;
        // The press goes to the nearest object with any kind of target, and a press target further
        // up gets nothing. Click and drag targets are each looked for separately.
        var control = ControlOf(hit);
        if (control is null || !CanvasGroup.AllowInteraction(control.Transform))
            return;

        (_pressed, _clickable, _draggable) = (control, Nearest<IClickTarget>(hit), Nearest<IDragTarget>(hit));
        Send<IPressTarget, PointerEvent>(_pressed, new(position), static (target, e) => target.OnPress(e));
    }

    public void Move(Vector2 position)
    {
        // Position stays at the press until the drag starts, so no movement is lost: pressed at x
        // 100, a move to 106 is ignored, one to 112 drags by 12 and the next to 115 by 3.
        if (_draggable is null || (!_isDragging && Vector2.Distance(position, Position) < DragThreshold))
            return;

        var pointer = new PointerEvent(position, position - Position);
        (_isDragging, _clickable, Position) = (true, null, position);
        Release(pointer);
        Send<IDragTarget, PointerEvent>(_draggable, pointer, static (target, e) => target.OnDrag(e));
    }

    /// <summary>Ends the press over an element; over none, it cannot be a click.</summary>
    public void End(SceneObject? hit, Vector2 position)
    {
        var clicked = _clickable == Nearest<IClickTarget>(hit) ? _clickable : null;
        var dropped = _isDragging ? _draggable : null;
        (_clickable, _draggable, _isDragging) = (null, null, false);

        Release(new(position));
        Send<IDragTarget, PointerEvent>(dropped, new(position), static (target, e) => target.OnDrop(e));
        Send<IClickTarget, PointerEvent>(clicked, new(position), static (target, e) => target.OnClick(e));
    }

    private static SceneObject? Nearest<T>(SceneObject? element)
    {
        for (; element is not null; element = element.Transform.Parent?.Owner)
        {
            foreach (var component in element.Components)
            {
                // A disabled target does not count, so the search goes on to the other components
                // and then the parents.
                if (component is T && component.IsActiveAndEnabled)
                    return element;
            }
        }

        return null;
    }

    private static void Send<T, TEvent>(SceneObject? receiver, TEvent input, Action<T, TEvent> deliver)
    {
        // Components is read anew at each step, because a handler may change the list behind the
        // span.
        for (var i = 0; receiver is not null && i < receiver.Components.Length; i++)
        {
            if (receiver.Components[i] is { IsActiveAndEnabled: true } and T target)
                Log.Guard((deliver, target, input), static call => call.deliver(call.target, call.input));
        }
    }

    private void Release(PointerEvent pointer)
    {
        (var pressed, _pressed) = (_pressed, null);
        Send<IPressTarget, PointerEvent>(pressed, pointer, static (target, e) => target.OnRelease(e));
    }
}
