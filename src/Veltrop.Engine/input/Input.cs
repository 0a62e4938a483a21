namespace Veltrop.Engine;

/// <summary>The keys and the pointer in this frame, into which both a press and its release may fall.</summary>
public static class Input
{
    /// <summary>In pixels. While a key's press is being delivered, it is where that key presses.</summary>
    public static Vector2 PointerPosition => State.Pointer;

    /// <summary>Where the pointer last went down.</summary>
    public static Vector2 PressPosition => State.PressPosition;

    public static bool PointerWentDown => State.WentDown.Has(InputState.PointerSlot);

    public static bool PointerWentUp => State.WentUp.Has(InputState.PointerSlot);

    public static bool IsPointerHeld => State.Held.Has(InputState.PointerSlot);

    /// <summary>The notches of this frame, positive away from the user.</summary>
    public static float Wheel => State.Wheel;

    private static InputState State => Runtime.Current.Router.State;

    public static bool WentDown(Key key) => State.WentDown.Has((int)key);

    public static bool WentUp(Key key) => State.WentUp.Has((int)key);

    public static bool IsHeld(Key key) => State.Held.Has((int)key);

    private static bool Has(this uint slots, int slot) => (slots >> slot & 1) != 0;
}
