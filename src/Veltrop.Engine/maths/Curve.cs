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
        var previous = _points[0];
        foreach (var point in _points)
        {
            if (x < point.X)
                return Maths.Lerp(previous.Y, point.Y, Maths.InverseLerp(previous.X, point.X, x));
            previous = point;
        }

        return previous.Y;
    }
}
