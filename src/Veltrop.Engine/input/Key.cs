namespace Veltrop.Engine;

/// <summary>The keys that a host reports. Typed characters arrive as text.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    A,
    D,
    F,
    J,
    Space,
    Enter,
    Escape,
    Backspace,
    Backquote,
}
