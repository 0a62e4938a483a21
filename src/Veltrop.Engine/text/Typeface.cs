using static StbTrueTypeSharp.StbTrueType;

namespace Veltrop.Engine;

/// <summary>The glyphs of one TrueType file. Lengths are in ems.</summary>
public sealed unsafe class Typeface
{
    private readonly stbtt_fontinfo _info;
    private readonly float _emsPerUnit;
    private readonly Dictionary<(int, int), float> _kerning = [];

    public Typeface(byte[] file)
    {
        _info = CreateFont(file, 0) ?? throw new InvalidDataException("This is not a TrueType file.");
        _emsPerUnit = stbtt_ScaleForMappingEmToPixels(_info, 1f);

        int ascent, descent, gap;
        stbtt_GetFontVMetrics(_info, &ascent, &descent, &gap);
        Middle = (ascent + descent) / 2f * _emsPerUnit;
    }

    /// <summary>How far the middle of a line lies above the baseline.</summary>
    internal float Middle { get; }

    /// <summary>The glyph of a character; 0 when the typeface has none.</summary>
    internal int Find(int character) => stbtt_FindGlyphIndex(_info, character);

    internal float Advance(int glyph)
    {
        int advance, bearing;
        stbtt_GetGlyphHMetrics(_info, glyph, &advance, &bearing);
        return advance * _emsPerUnit;
    }

    internal float Kerning(int left, int right)
    {
        if (!_kerning.TryGetValue((left, right), out var kerning))
            _kerning[(left, right)] = kerning = stbtt_GetGlyphKernAdvance(_info, left, right) * _emsPerUnit;
        return kerning;
    }

    /// <summary>The pixels that a glyph covers, relative to the pen on the baseline.</summary>
    internal Rect Bounds(int glyph, int pixelsPerEm)
    {
        var scale = pixelsPerEm * _emsPerUnit;
        int left, top, right, bottom;
        stbtt_GetGlyphBitmapBox(_info, glyph, scale, scale, &left, &top, &right, &bottom);
        return new(left, -bottom, right - left, bottom - top);
    }

    /// <summary>Writes the coverage of the glyph's <see cref="Bounds"/>, top row first.</summary>
    internal void Rasterize(int glyph, int pixelsPerEm, Span<byte> coverage, int stride)
    {
        var scale = pixelsPerEm * _emsPerUnit;
        var bounds = Bounds(glyph, pixelsPerEm);
        fixed (byte* pixels = coverage)
            stbtt_MakeGlyphBitmap(_info, pixels, (int)bounds.Width, (int)bounds.Height, stride, scale, scale, glyph);
    }
}
