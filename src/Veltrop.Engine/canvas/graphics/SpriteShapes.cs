namespace Veltrop.Engine;

/// <summary>Smooth white shapes for images to tint, each made once. Lengths are in canvas units.</summary>
public static class SpriteShapes
{
    /// <summary>How many pixels of a sliced sprite's border go to one canvas unit.</summary>
    public const float PixelsPerUnit = 2f;

    private static readonly Dictionary<(float Radius, float Thickness, float Blur, bool IsSliced), Sprite> Made = [];

    /// <summary>A sliced rectangle. In an element no higher than twice the radius it is a pill.</summary>
    public static Sprite RoundedRect(float radius) => Round(radius, isSliced: true);

    /// <summary>The edge of a <see cref="RoundedRect"/>.</summary>
    public static Sprite RoundedFrame(float radius, float thickness) => Round(radius, thickness, isSliced: true);

    /// <summary>A sliced rectangle that fades out over the outer <paramref name="blur"/> units.</summary>
    public static Sprite SoftRect(float radius, float blur) => Round(radius, blur: blur, isSliced: true);

    public static Sprite Circle(float diameter) => Round(diameter / 2f);

    public static Sprite Ring(float diameter, float thickness) => Round(diameter / 2f, thickness);

    /// <summary>A sprite from the opacity of each pixel, counted from the lower left corner.</summary>
    internal static Sprite FromCoverage(int side, Func<int, int, float> coverage, SliceBorder border = default) =>
        new(Texture.Paint(side, side, uv => Color.White.WithAlpha(coverage((int)(uv.X * side), (int)(uv.Y * side)))),
            border: border);

    private static Sprite Round(float radius, float thickness = 0f, float blur = 0f, bool isSliced = false)
    {
        if (Made.TryGetValue((radius, thickness, blur, isSliced), out var made))
            return made;

        var corner = (int)MathF.Ceiling(radius * PixelsPerUnit);
        var middle = isSliced ? 1 : 0;
        var edge = MathF.Max(blur * PixelsPerUnit, 1.5f);
        return Made[(radius, thickness, blur, isSliced)] =
            FromCoverage(2 * (corner + middle), Coverage, new(isSliced ? corner : 0f));

        float Coverage(int x, int y)
        {
            var fromCentre = Vector2.Abs(new Vector2(x, y) + new Vector2(0.5f - corner - middle));
            var fromMiddle = Vector2.Max(fromCentre - new Vector2(middle), Vector2.Zero);

            var depth = corner - fromMiddle.Length() + (blur > 0f ? 0f : 0.75f);
            var outer = Maths.Clamp01(depth / edge);
            var inner = thickness > 0f ? Maths.Clamp01((depth - thickness * PixelsPerUnit) / edge) : 0f;
            return (blur > 0f ? outer * outer * (3f - 2f * outer) : outer) - inner;
        }
    }
}
