namespace Veltrop.Engine;

/// <summary>How an image grows with its fill amount.</summary>
public enum FillMode
{
    None,

    /// <summary>From the left. A sliced sprite keeps both its ends.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite, or plain colour without one. A sprite with a border is sliced.</summary>
public sealed class Image : Graphic
{
    private static readonly Rect Whole = new(0f, 0f, 1f, 1f);

    public Sprite? Sprite { get; set; }

    public FillMode Fill { get; set; }

    public float FillAmount { get; set => field = value > 0f ? MathF.Min(value, 1f) : 0f; } = 1f;

    /// <summary>Shows the sprite in its own proportions, as large as fits.</summary>
    public bool KeepsAspect { get; set; }

    internal override void Paint(CanvasPainter painter)
    {
        var (area, uv) = (this.Rect.Area, Sprite?.Uv ?? Whole);
        if (KeepsAspect && Sprite is { Region.Size: var natural })
        {
            var size = natural * MathF.Min(area.Width / natural.X, area.Height / natural.Y);
            area = new(area.Center - size / 2f, size);
        }

        var shown = Fill == FillMode.Horizontal ? FillAmount : 1f;
        area = area with { Width = area.Width * shown };
        if (area.Width <= 0f || area.Height <= 0f)
            return;

        if (Fill == FillMode.Radial)
            PaintRadial(painter, area, uv);
        else if (Sprite is { } sprite && sprite.Border != default)
            PaintSliced(painter, sprite, area, uv);
        else
            painter.Quad(Sprite?.Texture, area, uv with { Width = uv.Width * shown }, Color);
    }

    /// <summary>Where the hand of a clock meets the edge of the unit square, after eighths of a turn.</summary>
    private static Vector2 EdgeAt(float eighths)
    {
        var (x, y) = float.SinCosPi(eighths / 4f);
        return new Vector2(0.5f) + new Vector2(x, y) / (2f * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private void PaintRadial(CanvasPainter painter, Rect area, Rect uv)
    {
        var end = FillAmount * 8f;
        for (var eighth = 0; eighth < end; eighth++)
            painter.Wedge(Sprite?.Texture, area, uv, EdgeAt(eighth), EdgeAt(MathF.Min(eighth + 1, end)), Color);
    }

    private void PaintSliced(CanvasPainter painter, Sprite sprite, Rect area, Rect uv)
    {
        var near = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var far = new Vector2(sprite.Border.Right, sprite.Border.Top);

        // Corners that do not fit shrink evenly, so that round ones stay round.
        var room = area.Size / (near + far);
        var scale = MathF.Min(1f / SpriteShapes.PixelsPerUnit, MathF.Min(room.X, room.Y));
        var texel = uv.Size / sprite.Region.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + near * scale, area.Max - far * scale, area.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + near * texel, uv.Max - far * texel, uv.Max];
        for (var slice = 0; slice < 9; slice++)
        {
            if (Slice(cuts, slice) is { Width: > 0f, Height: > 0f } part)
                painter.Quad(sprite.Texture, part, Slice(uvCuts, slice), Color);
        }

        static Rect Slice(ReadOnlySpan<Vector2> cuts, int index)
        {
            var (row, column) = Math.DivRem(index, 3);
            return Rect.FromCorners(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
        }
    }
}
