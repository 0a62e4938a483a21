/*
 * Draws one canvas by a recursive walk in which each element runs its layouts, then handles its
 * components in order, then paints its children on top. Opacity and clip go down as arguments, so
 * they do not leak to siblings. For each graphic they are copied into fields along with its matrix
 * and material, and the graphic calls back into the quad methods, which read those fields. Those
 * methods therefore only make sense while a graphic is painting.
 */
namespace Veltrop.Engine;

/// <summary>Walks the visible elements of a canvas, lays them out and adds their graphics to an overlay.</summary>
internal sealed class CanvasPainter
{
    private Overlay _overlay = null!;
    private bool _isOnScreen;
    private Matrix4x4 _placement;
    private Material? _material;
    private Rect? _clip;
    private float _alpha;

    public GlyphAtlas Atlas { get; } = new();

    public float PixelsPerUnit { get; private set; }

    public void Paint(Canvas canvas, Overlay overlay)
    {
        (_overlay, _isOnScreen) = (overlay, !canvas.IsInWorld);
        PixelsPerUnit = canvas.Scaler?.PixelsPerUnit ?? 1f;
        Paint(canvas.Transform, 1f, null);
    }

    /// <summary>Moves the current graphic to the nearest whole pixel, which keeps text sharp.</summary>
    public void SnapToPixels()
    {
        // The translation is where the pivot lands, which is in pixels only on a screen canvas. It
        // is set anew for each graphic, so the shift does not carry over.
        if (_isOnScreen)
            _placement.Translation = Vector3.Round(_placement.Translation);
    }

    public void Quad(Texture? texture, Rect area, Rect uv, Color color)
    {
        var packed = Pack(color);
        Quad(texture, area, uv, [packed, packed, packed, packed]);
    }

    public void Quad(Texture? texture, Rect area, Rect uv, in CornerColors colors) => Quad(texture, area, uv,
        [Pack(colors.BottomLeft), Pack(colors.BottomRight), Pack(colors.TopRight), Pack(colors.TopLeft)]);

    /// <summary>The part of a quad between its centre and two points, which are given as shares.</summary>
    public void Wedge(Texture? texture, Rect area, Rect uv, Vector2 from, Vector2 to, Color color)
    {
        var corners = _overlay.AddQuads(1, texture, _material, _clip);
        corners[0] = Vertex(area.Center, uv.Center, Pack(color));
        corners[1] = Vertex(area.Min + area.Size * from, uv.Min + uv.Size * from, Pack(color));
        // The last two corners coincide, which folds the quad into a triangle.
        corners[2] = corners[3] = Vertex(area.Min + area.Size * to, uv.Min + uv.Size * to, Pack(color));
    }

    /// <summary>
    /// The colours run counter-clockwise from the lower left corner, as the vertices do.
    /// </summary>
    private void Quad(Texture? texture, Rect area, Rect uv, ReadOnlySpan<Rgba> colors)
    {
        var (min, max, uvMin, uvMax) = (area.Min, area.Max, uv.Min, uv.Max);
        var corners = _overlay.AddQuads(1, texture, _material, _clip);
        corners[0] = Vertex(min, uvMin, colors[0]);
        corners[1] = Vertex(new(max.X, min.Y), new(uvMax.X, uvMin.Y), colors[1]);
        corners[2] = Vertex(max, uvMax, colors[2]);
        corners[3] = Vertex(new(min.X, max.Y), new(uvMin.X, uvMax.Y), colors[3]);
    }

    private Rgba Pack(Color color) => color.WithAlpha(color.A * _alpha);

    private OverlayVertex Vertex(Vector2 point, Vector2 uv, Rgba color) =>
        new(Vector3.Transform(new(point, 0f), _placement), uv, color);

    private void Paint(Transform element, float alpha, Rect? clip)
    {
        // Nested groups multiply: 0.5 inside 0.5 leaves 0.25 for the elements below.
        if (element.Owner.Get<CanvasGroup>() is { Enabled: true } group)
            alpha *= group.Alpha;
        if (alpha <= 0f)
            return;

        (element as AnchoredRect)?.ArrangeSelf();
        foreach (var component in element.Owner.Components)
        {
            switch (component)
            {
                // The matrix is read here, after the layouts, because they may have resized or
                // moved the element.
                case Graphic { Enabled: true, Alpha: > 0f } graphic:
                    (_placement, _material, _alpha, _clip) = (element.WorldMatrix, graphic.Material, alpha, clip);
                    graphic.Paint(this);
                    break;
                // The clip holds for the components after this one and for the children, not for
                // graphics that come before it. A nested clipper can only narrow it.
                case Clipper { Enabled: true } when _isOnScreen && element is AnchoredRect rect:
                    var bounds = Rect.FromCorners(rect.PointAt(Vector2.Zero), rect.PointAt(Vector2.One));
                    clip = clip?.Intersect(bounds) ?? bounds;
                    break;
                case Renderer renderer when _isOnScreen:
                    _overlay.AddModel(renderer, Matrix4x4.Identity, clip, alpha);
                    break;
            }
        }

        foreach (var child in element.Children)
        {
            if (child.Owner.IsActive)
                Paint(child, alpha, clip);
        }
    }
}
