/*
 * Paints the icon pixel by pixel as a hexagon split into a top face and two side faces, the right
 * one with eyes.
 */
namespace Veltrop.Desktop;

/// <summary>The player's cube, seen from the camera's corner.</summary>
internal static class WindowIcon
{
    private const int Side = 64;
    private const float Radius = 0.42f;
    private const float Slope = 0.57735f;

    public static Texture Paint() => Texture.Paint(Side, Side, uv =>
    {
        var (x, y) = (uv.X - 0.5f, uv.Y - 0.5f);
        var outside = Math.Max(Math.Abs(x), Math.Abs(x) * 0.5f + Math.Abs(y) * 0.866f) - Radius;
        var belowTop = Math.Abs(x) * Slope - y;
        var isEye = Math.Abs(Math.Abs(x - 0.22f) - 0.085f) < 0.035f && Math.Abs(belowTop - 0.22f) < 0.07f;
        var side = Color.Hex(isEye ? 0x0B4F57u : x < 0f ? 0x14A596u : 0x1AC0A8u);
        // Softens the outline across one pixel: coverage is 0.5 on the edge, 1 half a pixel inside
        // and 0 half a pixel outside.
        var coverage = Maths.Clamp01(0.5f - outside * Side);
        return Color.Lerp(Color.Hex(0x4BEBCF), side, belowTop * Side + 0.5f).WithAlpha(coverage);
    });
}
