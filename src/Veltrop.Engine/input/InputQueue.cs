namespace Veltrop.Engine;

/// <summary>Where the host reports input. Events keep their order, however many fall into one frame.</summary>
public sealed class InputQueue
{
    private List<InputEvent> _incoming = [];
    private Vector2 _pointer;

    internal List<InputEvent> ThisFrame { get; private set; } = [];

    public void PointerDown(Vector2 position) => _incoming.Add(new(InputKind.PointerDown, _pointer = position));

    public void PointerMove(Vector2 position) => _incoming.Add(new(InputKind.PointerMove, _pointer = position));

    public void PointerUp(Vector2 position) => _incoming.Add(new(InputKind.PointerUp, _pointer = position));

    /// <summary>Reports notches of the wheel, positive away from the user.</summary>
    public void Wheel(float notches) => _incoming.Add(new(InputKind.Wheel, _pointer, Wheel: notches));

    public void KeyDown(Key key) => _incoming.Add(new(InputKind.KeyDown, _pointer, key));

    public void KeyUp(Key key) => _incoming.Add(new(InputKind.KeyUp, _pointer, key));

    public void Text(char character) => _incoming.Add(new(InputKind.Text, _pointer, Character: character));

    internal void BeginFrame()
    {
        ThisFrame.Clear();
        (ThisFrame, _incoming) = (_incoming, ThisFrame);
    }
}
