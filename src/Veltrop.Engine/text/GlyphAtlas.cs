namespace Veltrop.Engine;

/// <summary>Pictures of glyphs, each made when it is first drawn and at the size at which it is drawn.</summary>
internal sealed class GlyphAtlas
{
    public const int LargestEm = 400;

    private const int PageSide = 1024;
    private const int MostPages = 4;

    private readonly Dictionary<(Typeface, int Glyph, int Size, int Outline), Picture> _pictures = [];
    private readonly List<Texture> _pages = [];
    private byte[] _coverage = [];
    private int _page;
    private int _x;
    private int _shelfBottom;
    private int _shelfTop;

    /// <summary>Changes when all pictures that were handed out become invalid.</summary>
    public int Generation { get; private set; }

    /// <summary>Starts afresh when full, as it gets while a window is resized. Call it between frames.</summary>
    public void Tidy()
    {
        if (_page < MostPages)
            return;

        _pictures.Clear();
        (_page, _x, _shelfBottom, _shelfTop) = (0, 0, 0, 0);
        Generation++;
    }

    /// <summary>A glyph at a size in pixels to the em, grown on every side by the outline's pixels.</summary>
    public Picture Get(Typeface face, int glyph, int size, int outline)
    {
        if (!_pictures.TryGetValue((face, glyph, size, outline), out var picture))
            _pictures[(face, glyph, size, outline)] = picture = Draw(face, glyph, size, outline);
        return picture;
    }

    private Picture Draw(Typeface face, int glyph, int size, int outline)
    {
        var bounds = face.Bounds(glyph, size);
        if (bounds.Width <= 0f || bounds.Height <= 0f)
            return default;

        // A clear margin keeps the neighbours from bleeding in.
        var margin = outline + 2;
        var (width, height) = ((int)bounds.Width + 2 * margin, (int)bounds.Height + 2 * margin);
        if (_coverage.Length < width * height)
            _coverage = new byte[2 * width * height];
        Array.Clear(_coverage, 0, width * height);
        face.Rasterize(glyph, size, _coverage.AsSpan(margin * width + margin), width);

        var (page, left, bottom) = Reserve(width, height);
        for (var y = 0; y < height; y++)
        {
            var row = page.EditRow(bottom + height - 1 - y)[left..];
            for (var x = 0; x < width; x++)
                row[x] = Rgba.White with { A = Grown(x, y, width, height, outline) };
        }

        var inner = new Vector2(width - 2, height - 2);
        var uv = new Rect(new Vector2(left + 1, bottom + 1) / PageSide, inner / PageSide);
        return new(page, new(bounds.Min - new Vector2(margin - 1), inner), uv);
    }

    private byte Grown(int x, int y, int width, int height, int radius)
    {
        float most = _coverage[y * width + x];
        for (var v = Math.Max(y - radius, 0); v <= Math.Min(y + radius, height - 1) && most < 255f; v++)
        {
            for (var u = Math.Max(x - radius, 0); u <= Math.Min(x + radius, width - 1); u++)
            {
                if (_coverage[v * width + u] is var coverage && coverage > most)
                    most = MathF.Max(most, coverage * Maths.Clamp01(radius + 1f - float.Hypot(u - x, v - y)));
            }
        }

        return (byte)most;
    }

    private (Texture Page, int Left, int Bottom) Reserve(int width, int height)
    {
        if (_x + width > PageSide)
            (_x, _shelfBottom) = (0, _shelfTop);
        if (_shelfBottom + height > PageSide)
            (_page, _x, _shelfBottom, _shelfTop) = (_page + 1, 0, 0, 0);
        if (_page == _pages.Count)
            _pages.Add(new(PageSide, PageSide));

        _x += width;
        _shelfTop = Math.Max(_shelfTop, _shelfBottom + height);
        return (_pages[_page], _x - width, _shelfBottom);
    }

    /// <summary>The area is in pixels from the pen. A blank glyph has no texture.</summary>
    public readonly record struct Picture(Texture? Texture, Rect Area, Rect Uv);
}
