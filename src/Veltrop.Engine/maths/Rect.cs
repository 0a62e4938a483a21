/*
 * Works out the far corner, centre and overlap of rectangles from a stored corner and size.
 */
namespace Veltrop.Engine;

/// <summary>An axis-aligned rectangle from its lower left corner, with y up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2f;

    /// <summary>
    /// A max below min gives size 0, so rectangles that lie apart intersect in an empty one.
    /// </summary>
    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min, Vector2.Max(max - min, Vector2.Zero));

    /// <summary>
    /// The right and upper edges are outside, so a rectangle of zero size contains nothing.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    internal Rect Intersect(Rect other) => FromCorners(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
