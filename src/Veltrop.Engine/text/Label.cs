using System.Globalization;

namespace Veltrop.Engine;

/// <summary>
/// Shows text. It knows the tags <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;/color&gt;</c> and
/// <c>&lt;sprite name=x&gt;</c>.
/// </summary>
public sealed class Label : Graphic, ILayout
{
    private const float Tolerance = 0.01f;

    private readonly TextLayout _layout = new();
    private readonly TextMesh _mesh = new();
    [Designer] private string? _text = "";
    private char[] _buffer = [];
    private int _length;
    private int _revision;
    private Setting? _setting;
    private float _fittedSize;

    public string Text
    {
        get => _text ??= new(_buffer, 0, _length);
        set
        {
            if (!Characters.SequenceEqual(value))
                _revision++;
            _text = value;
        }
    }

    public Font? Font { get; set; }

    public float FontSize { get; set; } = 24f;

    /// <summary>When above 0, the text shrinks as far as this to fit its rectangle.</summary>
    public float MinFontSize { get; set; }

    public Alignment Align { get; set; } = Alignment.Center;

    /// <summary>The room that is kept free at the left and at the right.</summary>
    public float Margin { get; set; }

    /// <summary>Centred lines are also evened out, so that no word is left alone on the last.</summary>
    public bool Wraps { get; set; }

    /// <summary>Makes the rectangle as high as the text needs.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>Makes the rectangle as wide as the text needs.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>From one line to the next, in ems.</summary>
    public float LineHeight { get; set; } = 1.25f;

    /// <summary>The scale that its transform keeps the label at, which its glyphs are made sharp for.</summary>
    public float Magnification { get; init; } = 1f;

    public Color ShadowColor { get; set; }

    public Vector2 ShadowOffset { get; set; }

    public Color OutlineColor { get; set; }

    public float OutlineWidth { get; set; }

    /// <summary>Tints the corners of each glyph.</summary>
    public CornerColors? Gradient { get; set; }

    /// <summary>How many characters are drawn. The others keep their room.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The number of characters without the tags; a sprite is one.</summary>
    public int CharacterCount => Typeset().Symbols.Length;

    public int LineCount => Typeset().Lines.Length;

    /// <summary>The font size after shrinking.</summary>
    public float DrawnFontSize
    {
        get
        {
            Typeset();
            return _fittedSize;
        }
    }

    /// <summary>The room that the text takes.</summary>
    public Vector2 TextSize => SizeInEms(Typeset()) * _fittedSize;

    /// <summary>Whether the text leaves its rectangle, or stays in it only by cutting a word.</summary>
    public bool Overflows => !Fits(Typeset(), _fittedSize);

    /// <summary>Whether the font lacks one of the characters or sprites.</summary>
    public bool LacksGlyph => Typeset().LacksGlyph;

    private Vector2 Room =>
        new(FitsWidth ? float.PositiveInfinity : Box.Size.X, FitsHeight ? float.PositiveInfinity : Box.Size.Y);

    private ReadOnlySpan<char> Characters => _text is null ? _buffer.AsSpan(0, _length) : _text;

    /// <summary>Sets the text without making a string.</summary>
    internal void SetText(ReadOnlySpan<char> text)
    {
        if (Characters.SequenceEqual(text))
            return;

        if (_buffer.Length < text.Length)
            _buffer = new char[text.Length + 16];
        text.CopyTo(_buffer);
        (_text, _length) = (null, text.Length);
        _revision++;
    }

    /// <summary>Shows a number, after a short prefix if given, without making a string.</summary>
    public void SetNumber(long value, string prefix = "")
    {
        Span<char> text = stackalloc char[prefix.Length + 20];
        prefix.CopyTo(text);
        value.TryFormat(text[prefix.Length..], out var digits, provider: CultureInfo.InvariantCulture);
        SetText(text[..(prefix.Length + digits)]);
    }

    internal Rect Box =>
        Rect.FromCorners(this.Rect.Area.Min + new Vector2(Margin, 0f), this.Rect.Area.Max - new Vector2(Margin, 0f));

    void ILayout.Arrange()
    {
        if (FitsWidth || FitsHeight)
            this.Rect.Resize(FitsWidth ? TextSize.X + 2f * Margin : null, FitsHeight ? TextSize.Y : null);
    }

    internal override void Paint(CanvasPainter painter)
    {
        if (Font is null || Characters.IsEmpty)
            return;

        _mesh.Update(this, Typeset(), painter);
        _mesh.Paint(this, painter);
    }

    private TextLayout Typeset()
    {
        if (Font is null)
            return _layout;

        var box = Room;
        var setting = new Setting(
            _revision, Font, Font.Version, FontSize, MinFontSize, Wraps, LineHeight, box);
        if (setting == _setting)
            return _layout;

        _setting = setting;
        _mesh.Discard();
        _layout.Parse(Characters, Font);
        for (_fittedSize = FontSize; ; _fittedSize = MathF.Max(_fittedSize - 1f, MinFontSize))
        {
            _layout.BreakLines(Wraps ? box.X / _fittedSize : float.PositiveInfinity);
            if (MinFontSize <= 0f || _fittedSize <= MinFontSize || Fits(_layout, _fittedSize))
                break;
        }

        if (Wraps && Align.Share.X == 0.5f)
            _layout.EvenOutLines();
        return _layout;
    }

    private Vector2 SizeInEms(TextLayout layout) => new(layout.Width, 1f + (layout.Lines.Length - 1) * LineHeight);

    private bool Fits(TextLayout layout, float fontSize)
    {
        var excess = SizeInEms(layout) * fontSize - Room;
        return !layout.CutsWord && excess.X <= Tolerance && excess.Y <= Tolerance;
    }

    /// <summary>All that decides where the lines break.</summary>
    private readonly record struct Setting(
        int Revision, Font Font, int FontVersion, float Size, float MinSize, bool Wraps, float LineHeight, Vector2 Box);
}
