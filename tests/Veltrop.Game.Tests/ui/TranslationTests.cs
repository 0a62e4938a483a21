/*
 * Compares the text tables of the languages with each other and with the font, mostly without
 * running the game. Each language is reduced to an outline of codes and placeholders that must
 * equal the English one, and each character that can appear must have a glyph.
 */
using System.Text.RegularExpressions;

namespace Veltrop.Game.Tests;

public sealed partial class TranslationTests
{
    /// <summary>
    /// Also matches an opening brace that is never closed and a stray closing one, so a damaged
    /// placeholder shows up as a difference from the English text.
    /// </summary>
    [GeneratedRegex(@"\{[^}]*\}?|\}|<[^>]*>")]
    private static partial Regex PlaceholderOrTag { get; }

    [Fact]
    public void Every_language_has_exactly_the_English_codes_with_the_same_placeholders_and_tags()
    {
        var english = Outline(Texts.DefaultLanguage);

        Assert.Equal(Enum.GetValues<Language>().Except([Language.None]), Texts.ByLanguage.Keys.Order());
        Assert.Empty(Texts.ByLanguage.Keys.SelectMany(language => (string[])
        [
            .. english.Except(Outline(language)).Select(code => $"{language} lacks {code}"),
            .. Outline(language).Except(english).Select(code => $"{language} has the extra {code}"),
        ]));

        // Blank texts are dropped and so count as lacking. Placeholders are sorted, which lets a
        // translation reorder them: a code "score" with "{1} of {0}" becomes "score{0}{1}". A
        // differing placeholder is reported twice, as a lacking code and as an extra one.
        static string[] Outline(Language language) =>
        [
            .. Texts.ByLanguage[language].Where(text => !string.IsNullOrWhiteSpace(text.Value)).Select(text =>
                text.Key + string.Concat(PlaceholderOrTag.Matches(text.Value).Select(match => match.Value).Order())),
        ];
    }

    [Fact]
    public void The_fonts_have_every_character_of_every_text_and_language_name_also_in_capitals()
    {
        using var game = HeadlessGame.Boot();
        var texts = Texts.ByLanguage.Values.SelectMany(language => language.Values)
            .Concat(Texts.ByLanguage.Keys.Select(game.Resolve<LocalizationService>().GetLanguageText));

        // Capitals are included because labels can put their text in upper case. A line break
        // needs no glyph.
        var missing = texts.SelectMany(text => text + text.ToUpperInvariant()).Distinct()
            .Where(character => character != '\n' && !Fonts.Text.Has(character));

        Assert.Equal("", string.Concat(missing));
    }
}
