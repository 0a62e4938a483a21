/*
 * Loads typefaces from resources embedded in this assembly and joins them into two shared fonts,
 * one for lone icons and one for text. All of it happens in static initializers, which run from
 * top to bottom, so the typefaces must stay above Icon, and Icon above Text, whose inline sprites
 * are drawn from it.
 */
namespace Veltrop.Content;

/// <summary>The game's fonts. The files are subsets, made by <c>tools/subset-fonts.sh</c>.</summary>
public static class Fonts
{
    private const int InlineSpritePixels = 64;

    public static Typeface Japanese { get; } = Load("MPlusRounded");
    public static Typeface SimplifiedChinese { get; } = Load("NotoSansSC");
    public static Typeface TraditionalChinese { get; } = Load("NotoSansTC");

    private static Typeface IconFace { get; } = Load("Phosphor");

    /// <summary>For an icon that stands alone.</summary>
    public static Font Icon { get; } = new(IconFace);

    /// <summary>For all text, in every language.</summary>
    public static Font Text { get; } =
        new(Load("Nunito"), Japanese, SimplifiedChinese, TraditionalChinese, Load("NotoSansKR"), IconFace)
        {
            Sprites =
            {
                ["ad"] = Icon.ToSprite(Icons.Ad[0], InlineSpritePixels),
                ["coin"] = Icon.ToSprite(Icons.Coin[0], InlineSpritePixels),
                ["exp"] = Icon.ToSprite(Icons.Star[0], InlineSpritePixels),
            },
        };

    private static Typeface Load(string name)
    {
        using var file = typeof(Fonts).Assembly.GetManifestResourceStream($"fonts/{name}.ttf")!;
        var bytes = new byte[file.Length];
        // Fills the whole buffer or throws, so no typeface is made from a partial read.
        file.ReadExactly(bytes);
        return new(bytes);
    }
}
