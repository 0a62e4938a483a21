/*
 * Checks how a Label wraps, shrinks, reads tags and draws its glyphs. The constructor places one
 * label of 65 by 50 on a screen canvas, under a CanvasGroup whose alpha the tests change. Layout
 * results such as LineCount can be read right after a property is set, whereas Drawn must step the
 * host first to have the overlay filled.
 */
using static Veltrop.Engine.Elements;

namespace Veltrop.Engine.Tests;

public sealed class LabelTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly CanvasGroup _group = new();
    private readonly Label _label = new()
    {
        Font = new(Face("Nunito"), Face("MPlusRounded")) { Sprites = { ["dot"] = SpriteShapes.Circle(8f) } },
        FontSize = 20f,
    };

    public LabelTests() =>
        _host.Load(scene =>
            scene.Add(ScreenCanvas("Canvas").With(_group).Holding(Element("Text", _label).Sized(65f, 50f))));

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("one", 1, false, false)]
    [InlineData("one two", 2, false, false)]
    [InlineData("a\nb\nc", 3, true, false)]
    [InlineData("abcdefgh", 2, true, false)]
    [InlineData("日本語日本語", 2, false, false)]
    [InlineData("a 한", 1, false, true)]
    [InlineData("<sprite name=other>", 1, false, true)]
    public void Wraps_and_reports_what_it_cannot_show(string text, int lines, bool overflows, bool lacksGlyph)
    {
        (_label.Text, _label.Wraps) = (text, true);

        // Overflow can come from height, as with three lines in 50, or from a single word too long
        // for a line, which is broken and still reported. Japanese breaks between characters
        // without overflowing. An unknown sprite counts as a missing glyph.
        Assert.Equal((lines, overflows, lacksGlyph), (_label.LineCount, _label.Overflows, _label.LacksGlyph));
    }

    [Fact]
    public void Centred_lines_are_evened_out()
    {
        (_label.Text, _label.Wraps) = ("a a", true);
        var half = _label.TextSize.X;

        _label.Text = "a a a a";
        // Three letters would fit in a line of this width, leaving the fourth alone. Evening out
        // gives two lines of "a a" instead, each exactly half wide.
        _label.Rect.Size = new(2f * half, 50f);

        Assert.Equal((2, half), (_label.LineCount, _label.TextSize.X));
    }

    [Fact]
    public void Shrinks_to_fit_but_not_below_its_least_size()
    {
        (_label.Text, _label.MinFontSize) = ("shrinking", 10f);
        Assert.InRange(_label.DrawnFontSize, 11f, 19f);
        Assert.False(_label.Overflows);

        _label.Text = "far too long for its box";
        Assert.Equal((10f, true), (_label.DrawnFontSize, _label.Overflows));
    }

    [Fact]
    public void Tags_colour_and_add_symbols_which_appear_one_by_one()
    {
        (_label.Text, _group.Alpha) = ("a<COLOR=#FF0000>b</color><sprite name=dot><c", 0.2f);
        // The group's alpha of 0.2 gives 0.2 × 255 = 51. The five characters are a, b, the sprite,
        // and the last < and c, which are shown as text because no tag closes.
        var (white, red) = (new Rgba(255, 255, 255, 51), new Rgba(255, 0, 0, 51));
        Assert.Equal(5, _label.CharacterCount);
        Assert.Equal([white, red, white, white, white], Drawn().Select(quad => quad[0].Color));

        _label.VisibleCharacters = 2;
        Assert.Equal(2, Drawn().Length);

        _group.Alpha = 0f;
        Assert.Empty(Drawn());
    }

    [Fact]
    public void Glyphs_are_made_at_the_size_drawn_however_often_the_window_changes()
    {
        (_label.Text, _label.FontSize) = ("MW@%QO", 150f);
        for (var width = 540; width < 1300; width += 12)
        {
            _host.Runtime.ScreenSize = new(width, 4000);
            var quad = Drawn()[0];
            // Read after Drawn, since the step inside it may put the glyphs on another page.
            var page = Graphics.DrawList.Overlay.Batches[0].Texture!;

            // A quad as wide in pixels as its piece of the page in texels is drawn without
            // scaling. The sample a tenth of the way along the diagonal then checks that solid ink
            // is still found there.
            Assert.Equal(quad[2].Position.X - quad[0].Position.X, (quad[2].Uv.X - quad[0].Uv.X) * page.Width, 0.1f);
            Assert.Equal(255, page.Sample(Vector2.Lerp(quad[0].Uv, quad[2].Uv, 0.1f)).A * 255f, 1f);
        }
    }

    [Fact]
    public void Counting_allocates_nothing()
    {
        (_label.ShadowColor, _label.OutlineWidth) = (Color.Black, 2f);
        // The first count meets the same 200 numbers, so their glyphs and buffers exist before
        // measuring starts.
        Count();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Count();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("+199", _label.Text);

        void Count()
        {
            for (var i = 0; i < 200; i++)
            {
                _label.SetNumber(i, "+");
                _host.Step();
            }
        }
    }

    private static Typeface Face(string name) =>
        new(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "fonts", $"{name}.ttf")));

    /// <summary>
    /// Steps one frame and splits the overlay's vertices into quads of four corners.
    /// </summary>
    private OverlayVertex[][] Drawn()
    {
        _host.Step();
        return [.. Graphics.DrawList.Overlay.Vertices.ToArray().Chunk(4)];
    }
}
