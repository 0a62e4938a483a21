namespace Veltrop.Engine;

/// <summary>A designer's function: straight lines between points, level before the first and after the last.</summary>
public sealed class Curve
{
    private readonly (float X, float Y)[] _points;

    public Curve(params ReadOnlySpan<(float X, float Y)> points)
    {
        ArgumentOutOfRangeException.ThrowIfZero(points.Length);
        _points = [.. points.ToArray().OrderBy(point => point.X)];
    }

    public static Curve Constant(float value) => new((0f, value));

    /// <summary>A line from one value at 0 to another at 1.</summary>
    public static Curve Linear(float from, float to) => new((0f, from), (1f, to));

    public float Evaluate(float x)
    {
        // Closes in on the first point beyond x.
        var (next, end) = (0, _points.Length);
        while (next < end)
        {
            var middle = (next + end) / 2;
            (next, end) = x < _points[middle].X ? (next, middle) : (middle + 1, end);
        }

        var (from, to) = (_points[Math.Max(next - 1, 0)], _points[Math.Min(next, _points.Length - 1)]);
        return Maths.Lerp(from.Y, to.Y, Maths.InverseLerp(from.X, to.X, x));
    }
}
