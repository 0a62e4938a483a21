namespace Veltrop.Engine;

/// <summary>Smooth noise that is the same on every machine.</summary>
public static class Noise
{
    /// <summary>Perlin noise in [0, 1], with features about one unit wide. It is 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - column, y - row);
        var near = float.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1f, v), Fade(u));
        var far = float.Lerp(Slope(column, row + 1, u, v - 1f), Slope(column + 1, row + 1, u - 1f, v - 1f), Fade(u));
        return Maths.Clamp01(0.5f + float.Lerp(near, far, Fade(v)) / 2f);
    }

    private static float Fade(float t) => t * t * t * (t * (6f * t - 15f) + 10f);

    // The height, at an offset from a grid point, of the plane that leans in that point's own direction.
    private static float Slope(int column, int row, float dx, float dy)
    {
        var hash = (uint)column * 0x9E3779B1u ^ (uint)row * 0x85EBCA77u;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6Du;
        hash = (hash ^ hash >> 13) * 0x297A2D39u;
        var slope = (hash >> 30) switch
        {
            0 => dx + dy,
            1 => dx - dy,
            2 => dx * MathF.Sqrt(2f),
            _ => dy * MathF.Sqrt(2f),
        };
        return (hash >> 29 & 1) == 0 ? slope : -slope;
    }
}
