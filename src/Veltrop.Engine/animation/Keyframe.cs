namespace Veltrop.Engine;

/// <summary>
/// A value at a time in a clip, written as a tuple: <c>(time, x, y, z)</c>, or <c>(time, value)</c> for all three.
/// An ease may follow; it shapes the way to this keyframe.
/// </summary>
public readonly record struct Keyframe(float Time, Vector3 Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, new(key.Value));

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) =>
        new(key.Time, new(key.Value), key.Ease);

    public static implicit operator Keyframe((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new(key.X, key.Y, key.Z));

    public static implicit operator Keyframe((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new(key.X, key.Y, key.Z), key.Ease);
}
