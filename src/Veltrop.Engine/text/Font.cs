namespace Veltrop.Engine;

/// <summary>Typefaces that stand in for each other: a character is drawn by the first that has it.</summary>
public sealed class Font(Typeface main, params Typeface[] fallbacks) : Asset
{
    private readonly List<Typeface> _faces = [main, .. fallbacks];

    /// <summary>The sprites that a text can name in a sprite tag.</summary>
    public Dictionary<string, Sprite> Sprites { get; } = new(StringComparer.OrdinalIgnoreCase);

    internal int Version { get; private set; }

    /// <summary>Makes a typeface the first fallback. Languages share characters that they draw differently.</summary>
    public void Prefer(Typeface fallback)
    {
        if (_faces.IndexOf(fallback) <= 1)
            return;

        _faces.Remove(fallback);
        _faces.Insert(1, fallback);
        Version++;
    }

    public bool Has(int character) => Find(character).Glyph != 0;

    /// <summary>Draws one character, white, into a square sprite of its own.</summary>
    public Sprite ToSprite(char character, int pixels)
    {
        var (face, glyph) = Find(character);
        var bounds = face.Bounds(glyph, pixels);
        var (width, height) = ((int)bounds.Width, (int)bounds.Height);
        var coverage = new byte[width * height];
        face.Rasterize(glyph, pixels, coverage, width);

        var (left, top) = ((pixels - width) / 2, (pixels - height) / 2);
        return SpriteShapes.FromCoverage(pixels, (x, y) => At(x - left, pixels - 1 - y - top));

        float At(int x, int y) => (uint)x < width && (uint)y < height ? coverage[y * width + x] / 255f : 0f;
    }

    /// <summary>The main typeface's glyph 0, its box, stands for a character that none has.</summary>
    internal (Typeface Face, int Glyph) Find(int character)
    {
        foreach (var face in _faces)
        {
            if (face.Find(character) is not 0 and var glyph)
                return (face, glyph);
        }

        return (_faces[0], 0);
    }

    internal Sprite? FindSprite(ReadOnlySpan<char> name) =>
        Sprites.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var sprite) ? sprite : null;
}
