/*
 * Route takes a frame's events one at a time. Each is recorded in State when no capture holds
 * input, or else offered to the holder, and then reaches the elements through Press objects, one
 * for the pointer and one for each key. AddCapture and RemoveCapture only edit a list;
 * FollowCapture turns the change into a new _holder, before the first event and twice during each.
 */
namespace Veltrop.Engine;

/// <summary>Takes a frame's events, in order, to the elements that they are meant for.</summary>
internal sealed class InputRouter(CanvasStack canvases)
{
    private readonly Press _pointer = new();
    /// <summary>
    /// Indexed by a key's numeric value, so the values of Key must run from 0 without gaps.
    /// </summary>
    private readonly Press[] _keys = [.. Enum.GetValues<Key>().Select(_ => new Press())];
    private readonly List<InputCapture> _captures = [];
    private InputCapture? _holder;

    public InputState State { get; } = new();

    public List<KeyBinding> Bindings { get; } = [];

    /// <summary>
    /// Keeps SortOrder ascending, with a newcomer after its equals, so that the last entry holds
    /// the input. With 0 and 5 in the list, a 3 goes in at index 1 and another 5 at index 2.
    /// </summary>
    public void AddCapture(InputCapture capture) =>
        _captures.Insert(_captures.FindLastIndex(other => other.SortOrder <= capture.SortOrder) + 1, capture);

    public void RemoveCapture(InputCapture capture) => _captures.Remove(capture);

    public void Route(List<InputEvent> events)
    {
        // Cleared before FollowCapture, whose forced releases must stay in WentUp for this frame.
        State.BeginFrame();
        FollowCapture();
        foreach (var input in events)
        {
            var holder = _holder;
            if (holder is null)
                State.Record(input);
            else
                Log.Guard((holder, input), static call => call.holder.Receive(call.input));

            // An event that closed an overlay is used up.
            FollowCapture();
            if (holder == _holder)
                Route(input);
            // Routing may have enabled or disabled a capture, and the next event must meet the new
            // holder.
            FollowCapture();
        }
    }

    private void Route(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                _pointer.Begin(Hit(input.Position), input.Position);
                break;
            case InputKind.PointerMove:
                _pointer.Move(input.Position);
                break;
            case InputKind.PointerUp:
                _pointer.End(Hit(input.Position), input.Position);
                break;
            case InputKind.Wheel:
                Press.TurnWheel(Hit(input.Position), input.Wheel);
                break;
            case InputKind.KeyDown or InputKind.KeyUp:
                RouteKey(input.Key, isDown: input.Kind == InputKind.KeyDown);
                break;
        }
    }

    private void RouteKey(Key key, bool isDown)
    {
        var press = _keys[(int)key];
        // Without a reachable binding the press ends over nothing, which gives a release but no
        // click.
        var (hit, point) = FindBound(key) ?? (null, press.Position);
        (var pointer, State.Pointer) = (State.Pointer, point);
        if (isDown)
            press.Begin(hit, point);
        else
            press.End(hit, point);
        State.Pointer = pointer;
    }

    private (SceneObject? Hit, Vector2 Point)? FindBound(Key key)
    {
        // The search is over before the press is delivered, so its handlers may add or remove
        // bindings.
        foreach (var binding in Bindings)
        {
            if (Array.IndexOf(binding.Keys, key) < 0)
                continue;

            var point = binding.Rect.PointAt(Alignment.Center.Share);
            if (Press.ControlOf(Hit(point)) == binding.Owner)
                return (binding.Owner, point);
        }

        return null;
    }

    private SceneObject? Hit(Vector2 point) => canvases.Hit(point, _holder?.Owner);

    /// <summary>When input changes hands, whatever was held is let go without a click.</summary>
    private void FollowCapture()
    {
        var holder = _captures is [.., var top] ? top : null;
        if (holder == _holder)
            return;

        _holder = holder;
        State.Release(uint.MaxValue);
        _pointer.End(null, _pointer.Position);
        foreach (var press in _keys)
            press.End(null, press.Position);
    }
}
