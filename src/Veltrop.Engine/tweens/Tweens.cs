namespace Veltrop.Engine;

/// <summary>Tweens of any value that can be read and written. Each ends with its target, if it has one.</summary>
public static class Tweens
{
    public static ValueMotion<float> Of(
        Component? target, Func<float> read, Action<float> write, float end, float duration) =>
        new(target, read, write, static (a, b, t) => a + (b - a) * t, end, duration);

    public static ValueMotion<Vector3> Of(
        Component? target, Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration) =>
        new(target, read, write, static (a, b, t) => a + (b - a) * t, end, duration);

    public static ValueMotion<Color> Of(
        Component? target, Func<Color> read, Action<Color> write, Color end, float duration) =>
        new(target, read, write, static (a, b, t) => a + (b - a) * t, end, duration);
}
