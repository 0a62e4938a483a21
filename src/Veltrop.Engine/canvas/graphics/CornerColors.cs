namespace Veltrop.Engine;

/// <summary>The colours at the corners of a rectangle, blended across it.</summary>
public readonly record struct CornerColors(Color TopLeft, Color TopRight, Color BottomLeft, Color BottomRight)
{
    public CornerColors(Color all) : this(all, all, all, all)
    {
    }

    public static CornerColors operator *(CornerColors corners, Color tint) => new(
        corners.TopLeft * tint, corners.TopRight * tint, corners.BottomLeft * tint, corners.BottomRight * tint);
}
