/*
 * Update turns the symbols of a layout into textured quads, and Paint draws them back to front:
 * shadow, outline, letters. Update returns early while its key of box, alignment, outline width,
 * pixel size and atlas generation stays equal. Text and font size are not in that key, so Discard
 * has to be called when they change. The label's colours, alpha and count of visible characters
 * are read in Paint and need no rebuild.
 */
using System.Runtime.InteropServices;

namespace Veltrop.Engine;

/// <summary>The quads of a label, kept until its text, its rectangle or the size of a pixel changes.</summary>
internal sealed class TextMesh
{
    private readonly List<Quad> _letters = [];
    private readonly List<Quad> _outlines = [];
    private (Rect, Alignment, float Outline, float PixelsPerUnit, int Generation)? _madeFor;

    public void Discard() => _madeFor = null;

    public void Update(Label label, TextLayout layout, CanvasPainter painter)
    {
        var wanted = (label.Box, label.Align, label.OutlineWidth, painter.PixelsPerUnit, painter.Atlas.Generation);
        if (_madeFor == wanted)
            return;

        // The generation was read before any glyph is fetched, so if fetching changes it, the next
        // Update builds the quads again.
        _madeFor = wanted;
        _letters.Clear();
        _outlines.Clear();

        var (area, share, em) = (label.Box, label.Align.Share, label.DrawnFontSize);
        // Y grows upwards, and this is the middle of the top line: with Y 0, height 100, text
        // height 40, share 0.5 and em 20 it is 30 + 40 - 10 = 60.
        var middle = area.Y + (area.Height - label.TextSize.Y) * share.Y + label.TextSize.Y - em / 2f;
        foreach (var line in layout.Lines)
        {
            var x = area.X + (area.Width - line.Width * em) * share.X;
            for (var i = line.Start; i < line.End; i++)
            {
                Add(label, layout.Symbols[i], i, new(x, middle), em, painter);
                x += layout.Symbols[i].Advance * em;
            }

            middle -= label.LineHeight * em;
        }
    }

    public void Paint(Label label, CanvasPainter painter)
    {
        painter.SnapToPixels();
        var hasOutline = label.OutlineWidth > 0f;
        // With an outline the shadow is cast by the outlined shapes, so that it matches their
        // size.
        if (label.ShadowColor.A > 0f)
            PaintBehind(hasOutline ? _outlines : _letters, label.ShadowColor, label.ShadowOffset);
        if (hasOutline)
            PaintBehind(_outlines, label.OutlineColor, Vector2.Zero);

        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(_letters))
        {
            // Quads are added in symbol order, so the first hidden one ends the loop.
            if (quad.Index >= label.VisibleCharacters)
                break;

            var color = quad.Color is { } own ? own.WithAlpha(own.A * label.Alpha) : label.Color;
            if (label.Gradient is { } gradient)
                painter.Quad(quad.Texture, quad.Area, quad.Uv, gradient * color);
            else
                painter.Quad(quad.Texture, quad.Area, quad.Uv, color);
        }

        void PaintBehind(List<Quad> quads, Color color, Vector2 offset)
        {
            color = color.WithAlpha(color.A * label.Alpha);
            foreach (ref readonly var quad in CollectionsMarshal.AsSpan(quads))
            {
                if (quad.Index < label.VisibleCharacters)
                    painter.Quad(quad.Texture, new(quad.Area.Min + offset, quad.Area.Size), quad.Uv, color);
            }
        }
    }

    /// <summary>Adds a symbol whose left edge meets the middle of its line at a point.</summary>
    private void Add(Label label, TextLayout.Symbol symbol, int index, Vector2 point, float em, CanvasPainter painter)
    {
        if (symbol.Sprite is { } sprite)
        {
            var side = TextLayout.SpriteSize * em;
            _letters.Add(new(index, sprite.Texture, new(point.X, point.Y - side / 2f, side, side), sprite.Uv, null));
        }

        if (symbol.Face is not { } face)
            return;

        // Beyond LargestEm pixels per em, the glyph is fetched at that size and its quad
        // stretched.
        var pixelsPerUnit = MathF.Min(painter.PixelsPerUnit * label.Magnification, GlyphAtlas.LargestEm / em);
        var pixelsPerEm = Maths.RoundToInt(em * pixelsPerUnit);
        var pen = Vector2.Round(new Vector2(point.X, point.Y - face.Middle * em) * pixelsPerUnit);
        AddGlyph(_letters, 0);
        // A thin outline is raised to one pixel, since 0 asks for the plain glyph: 0.1 units at 2
        // pixels per unit would round to 0.
        if (label.OutlineWidth > 0f)
            AddGlyph(_outlines, Math.Max(Maths.RoundToInt(label.OutlineWidth * pixelsPerUnit), 1));

        void AddGlyph(List<Quad> quads, int outline)
        {
            var (texture, pixels, uv) = painter.Atlas.Get(face, symbol.Glyph, pixelsPerEm, outline);
            var area = new Rect((pen + pixels.Min) / pixelsPerUnit, pixels.Size / pixelsPerUnit);
            if (texture is not null)
                quads.Add(new(index, texture, area, uv, symbol.Color));
        }
    }

    private readonly record struct Quad(int Index, Texture Texture, Rect Area, Rect Uv, Color? Color);
}
