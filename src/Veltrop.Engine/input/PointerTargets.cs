namespace Veltrop.Engine;

/// <summary>Where the pointer is and how far it just moved, in pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

/// <summary>
/// A component that makes its rectangle take the pointer. An event goes to the nearest object, at or above the
/// element that was hit, with a target for it.
/// </summary>
public interface IPointerTarget;

public interface IPressTarget : IPointerTarget
{
    void OnPress(PointerEvent touch);

    /// <summary>Follows every press, wherever and however it ended.</summary>
    void OnRelease(PointerEvent touch)
    {
    }
}

public interface IClickTarget : IPointerTarget
{
    /// <summary>The pointer went down and up on this object without a drag between.</summary>
    void OnClick(PointerEvent touch);
}

internal interface IDragTarget : IPointerTarget
{
    void OnDrag(PointerEvent touch);

    void OnDrop(PointerEvent touch);
}

internal interface IWheelTarget : IPointerTarget
{
    void OnWheel(float notches);
}
