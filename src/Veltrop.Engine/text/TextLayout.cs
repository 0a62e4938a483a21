/*
 * Parse reads the text once into _symbols, taking colour and sprite tags out on the way, and
 * BreakLines then groups those symbols into lines by index. EvenOutLines may follow to narrow the
 * result. Parse leaves the old lines in place, so BreakLines has to run after it before Lines fits
 * the symbols again. A new width needs only BreakLines, as the advances are kept.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Veltrop.Engine;

/// <summary>Turns marked-up text into lines of symbols. Lengths are in ems, so one parse serves every size.</summary>
internal sealed class TextLayout
{
    public const float SpriteSize = 1f;

    // Tags must survive a text being put into capitals.
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;
    private const string ColorTag = "<color=#";
    private const string ColorEndTag = "</color>";
    private const string SpriteTag = "<sprite name=";
    private const string NeverFirst = "、。，．！？：；）」』】〉》ー〜～…・々ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?,.:;)%";
    private const string NeverLast = "（「『【〈《(";

    private readonly List<Symbol> _symbols = [];
    private readonly List<Line> _lines = [];
    private readonly Stack<Color> _colors = [];

    public ReadOnlySpan<Symbol> Symbols => CollectionsMarshal.AsSpan(_symbols);
    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(_lines);

    /// <summary>The width of the longest line.</summary>
    public float Width { get; private set; }

    /// <summary>Whether a word was too long for a line of its own and had to be cut.</summary>
    public bool CutsWord { get; private set; }

    public bool LacksGlyph { get; private set; }

    public void Parse(ReadOnlySpan<char> text, Font font)
    {
        _symbols.Clear();
        _colors.Clear();
        LacksGlyph = false;
        while (!text.IsEmpty)
        {
            // With no '>' ahead, IndexOf gives -1 and the length becomes 0, so a lone '<' is read
            // as a character.
            var length = text[0] == '<' ? text.IndexOf('>') + 1 : 0;
            if (length == 0 || !ReadTag(text[..length], font))
            {
                // Half a surrogate pair decodes to U+FFFD and still consumes a char, so the loop
                // moves on.
                Rune.DecodeFromUtf16(text, out var rune, out length);
                AddCharacter(rune.Value, font);
            }

            text = text[length..];
        }
    }

    public void BreakLines(float maxWidth)
    {
        _lines.Clear();
        (Width, CutsWord) = (0f, false);
        var symbols = Symbols;
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < symbols.Length; i++)
        {
            var character = symbols[i].Character;
            if (i > start && CanBreakBetween(symbols[i - 1].Character, character))
                lastBreak = i;

            // Spaces may run past maxWidth, and a line's first symbol stays however wide it is, or
            // the loop would never get past it.
            width += symbols[i].Advance;
            if (character == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0f);
            }
            else if (width > maxWidth && character != ' ' && i > start)
            {
                // A break at or before start belongs to an earlier line, so the word is cut at i
                // instead. With maxWidth 3 and advances of 1, "ab cde" overflows at 'c', where
                // lastBreak is 3, and gives "ab" and "cde".
                CutsWord |= lastBreak <= start;
                var end = lastBreak > start ? lastBreak : i;
                AddLine(start, end);
                (start, width, i) = (end, 0f, end - 1);
            }
        }

        // Runs even with nothing left, so empty text or a final line break still yields an empty
        // line.
        AddLine(start, symbols.Length);
    }

    /// <summary>Breaks the lines again, at the least width that needs no more of them.</summary>
    public void EvenOutLines()
    {
        const float Step = 0.01f;
        var (count, narrowest) = (_lines.Count, Width);
        if (count < 2 || CutsWord)
            return;

        // Each try is a step narrower than the widest line of the last: from 5 it tries 4.99, and
        // if that gives 4.6, then 4.59.
        for (BreakLines(narrowest - Step); _lines.Count == count && !CutsWord && Width < narrowest;)
        {
            narrowest = Width;
            BreakLines(narrowest - Step);
        }

        // The failed try has overwritten the lines, so they are broken again at the last good
        // width, with a step of slack for rounding.
        BreakLines(narrowest + Step);
    }

    // Chinese and Japanese break between any two characters; Korean, like the rest, at spaces.
    private static bool CanBreakBetween(int before, int after) =>
        after != ' '
        && !NeverFirst.Contains((char)after)
        && !NeverLast.Contains((char)before)
        && (before is ' ' or '-' || IsIdeographic(before) || IsIdeographic(after));

    /// <summary>
    /// Hangul syllables start at 0xAC00 and lie outside both ranges, which keeps Korean words
    /// whole.
    /// </summary>
    private static bool IsIdeographic(int character) =>
        character is (>= 0x3000 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    private void AddLine(int start, int end)
    {
        while (end > start && _symbols[end - 1].Character == ' ')
            end--;

        var width = 0f;
        foreach (var symbol in Symbols[start..end])
            width += symbol.Advance;
        _lines.Add(new(start, end, width));
        Width = MathF.Max(Width, width);
    }

    private void AddCharacter(int character, Font font)
    {
        if (character is '\n' or '\r')
        {
            _symbols.Add(new(character, 0f));
            return;
        }

        var (face, glyph) = font.Find(character);
        LacksGlyph |= glyph == 0;
        // Kerning goes into the advance of the left glyph: 0.6 with -0.05 becomes 0.55. Sprites
        // and line breaks have no face and so take none.
        if (_symbols is [.., var previous] && previous.Face == face)
            _symbols[^1] = previous with { Advance = previous.Advance + face.Kerning(previous.Glyph, glyph) };

        Color? color = _colors.TryPeek(out var top) ? top : null;
        _symbols.Add(new(character, face.Advance(glyph), face, glyph, color));
    }

    /// <returns>False for anything that is not a known tag, which is then shown as it stands.</returns>
    private bool ReadTag(ReadOnlySpan<char> tag, Font font)
    {
        if (tag.Equals(ColorEndTag, AnyCase))
        {
            _colors.TryPop(out _);
            return true;
        }

        if (tag.StartsWith(ColorTag, AnyCase) && tag[ColorTag.Length..^1] is { Length: 6 or 8 } digits
            && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
        {
            _colors.Push(digits.Length == 6 ? Color.Hex(value) : Color.Hex(value >> 8).WithAlpha((value & 255) / 255f));
            return true;
        }

        if (!tag.StartsWith(SpriteTag, AnyCase))
            return false;

        // 0xFFFC is outside the ideographic ranges, so a sprite sticks to the letters beside it.
        // An unknown name adds no symbol, yet its tag is still used up.
        if (font.FindSprite(tag[SpriteTag.Length..^1].Trim('"')) is { } sprite)
            _symbols.Add(new(0xFFFC, SpriteSize, Sprite: sprite));
        else
            LacksGlyph = true;
        return true;
    }

    /// <summary>A glyph, an inline sprite or a line break. Without a colour it takes the label's.</summary>
    public readonly record struct Symbol(
        int Character, float Advance, Typeface? Face = null, int Glyph = 0, Color? Color = null, Sprite? Sprite = null);

    public readonly record struct Line(int Start, int End, float Width);
}
