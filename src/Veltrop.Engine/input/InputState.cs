/*
 * Record folds events into sets of bits, of which WentDown and WentUp last until BeginFrame, while
 * Held, Pointer and PressPosition carry over from frame to frame.
 */
namespace Veltrop.Engine;

/// <summary>What <see cref="Input"/> reports. Each key and the pointer has one bit in the three sets.</summary>
internal sealed class InputState
{
    public const int PointerSlot = 31;

    public uint Held { get; private set; }
    public uint WentDown { get; private set; }
    public uint WentUp { get; private set; }
    public Vector2 Pointer { get; set; }
    public Vector2 PressPosition { get; private set; }
    public float Wheel { get; private set; }

    public void BeginFrame() => (WentDown, WentUp, Wheel) = (0, 0, 0f);

    public void Record(InputEvent input)
    {
        Pointer = input.Position;
        Wheel += input.Wheel;
        // Moves, wheel turns and text get the pointer's bit too, but no branch below uses it for
        // them.
        var bit = 1u << (input.Kind is InputKind.KeyDown or InputKind.KeyUp ? (int)input.Key : PointerSlot);
        if (input.Kind is InputKind.KeyDown or InputKind.PointerDown)
            (WentDown, Held) = (WentDown | bit, Held | bit);
        else if (input.Kind is InputKind.KeyUp or InputKind.PointerUp)
            Release(bit);

        if (input.Kind == InputKind.PointerDown)
            PressPosition = input.Position;
    }

    /// <summary>
    /// Slots that are not held add nothing to WentUp: with Held at 0b101, releasing 0b110 adds
    /// 0b100 and leaves Held at 0b001.
    /// </summary>
    public void Release(uint slots) => (WentUp, Held) = (WentUp | (Held & slots), Held & ~slots);
}
