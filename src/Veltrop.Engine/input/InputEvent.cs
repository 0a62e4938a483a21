namespace Veltrop.Engine;

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}

/// <summary>One thing that the user did. <paramref name="Position"/> is the pointer's, in pixels with y up.</summary>
public readonly record struct InputEvent(
    InputKind Kind, Vector2 Position, Key Key = default, float Wheel = 0f, char Character = default);
