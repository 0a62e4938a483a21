/*
 * Checks the texts against each other and against what asks for them. Translations are compared
 * with the default language by code and markup, languages with their tags, names and fields, and
 * characters with the font. The codes that the game may ask for are gathered from the running
 * scenes, from design data, from constants and from a list kept by hand. A code that none of the
 * other sources yields has to be added to that list to be checked.
 */
using System.Text.RegularExpressions;

namespace Veltrop.Game.Tests;

public sealed partial class ContentTests
{
    // Those that no designer data names.
    private static readonly string[] CodesInRules =
    [
        "AD_FAILED", "attention_header", "CloudSync_cloud_warning", "CloudSync_local_warning", "Confirm_Exit_content",
        "Confirm_Exit_header", "HighscoreCurrencyFormat", "NO", "off", "on", "Rate_Content", "Rate_Header",
        "RATE_US_POPUP_DECLINE", "RATE_US_POPUP_LATER", "RATE_US_POPUP_RATE", "remaining_distance_label",
        "revive_progress", KeptAsideMessage.KeptAside, KeptAsideMessage.KeptAsideWithCloud,
        KeptAsideMessage.NotKeptAside, .. Enum.GetValues<NotSavedCause>().Select(NotSavedMessage.CodeOf),
        "StageCurrencyFormat", "sync.isSynced", "SyncDevice", "Version", "YES",
    ];

    /// <summary>
    /// An unclosed brace matches up to the end of the text and a stray closing one matches alone,
    /// so a damaged placeholder shows up as a difference instead of vanishing.
    /// </summary>
    [GeneratedRegex(@"\{[^}]*\}?|\}|<[^>]*>")]
    private static partial Regex PlaceholderOrTag { get; }

    [Fact]
    public void Every_language_has_exactly_the_English_codes_with_the_same_placeholders_and_tags()
    {
        var english = Outline(Texts.DefaultLanguage);

        Assert.Equal(Enum.GetValues<Language>().Except([Language.None]), Texts.ByLanguage.Keys.Order());
        // A text whose placeholders differ is listed twice, once as lacking and once as extra,
        // because an outline holds code and markup together.
        Assert.Empty(Texts.ByLanguage.Keys.SelectMany(language => (string[])
        [
            .. english.Except(Outline(language)).Select(code => $"{language} lacks {code}"),
            .. Outline(language).Except(english).Select(code => $"{language} has the extra {code}"),
        ]));

        // Blank texts are dropped and so count as missing. Sorting the matches lets the word order
        // differ: under the code k, both "{0} of {1}" and "{1} of {0}" become "k{0}{1}".
        static string[] Outline(Language language) =>
        [
            .. Texts.ByLanguage[language].Where(text => !string.IsNullOrWhiteSpace(text.Value)).Select(text =>
                text.Key + string.Concat(PlaceholderOrTag.Matches(text.Value).Select(match => match.Value).Order())),
        ];
    }

    [Fact]
    public void Every_language_is_known_by_its_tag_and_name_and_keeps_its_own_texts()
    {
        var localization = _game.Resolve<LocalizationService>();
        var element = new LocalizationElement();
        List<string> faults = [];
        // The tags are all written before the first is read back: if two languages shared a field,
        // the later tag would replace the earlier one, and the loop below would notice.
        foreach (var (language, tag) in Texts.Tags)
            element.SetText(language, tag);

        foreach (var (language, tag) in Texts.Tags)
        {
            if (LocalizationService.MapSystemLanguage(tag) != language)
                faults.Add($"LocalizationService.MapSystemLanguage does not map {tag} to {language}.");
            if (localization.GetLanguageText(language) == localization.GetLanguageText(Language.None))
                faults.Add($"LocalizationService.GetLanguageText lacks the name of {language}.");
            if (element.Localize(language) != tag)
                faults.Add($"LocalizationElement has no field of its own for {language}.");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_fonts_have_every_character_of_every_text_and_language_name_also_in_capitals()
    {
        var texts = Texts.ByLanguage.Values.SelectMany(language => language.Values)
            .Concat(Texts.ByLanguage.Keys.Select(_game.Resolve<LocalizationService>().GetLanguageText));

        var missing = texts.SelectMany(text => text + text.ToUpperInvariant()).Distinct()
            .Where(character => character != '\n' && !Fonts.Text.Has(character));

        Assert.Equal("", string.Concat(missing));
    }

    [Fact]
    public void Every_code_that_the_game_asks_for_has_a_text()
    {
        var components = Scenes.FindAll<Component>(includeInactive: true);
        var cheers = components.OfType<CheerTextAnimationBehaviour>();
        // Numbered codes must run without a gap: a tip count of 3 asks for loading_tip0 to
        // loading_tip2, while cheers start at 1 and go up to the largest maximum among the
        // components.
        string[] codes =
        [
            .. components.OfType<LocalizeLabel>().Select(label => label.LocalizeCode).Where(code => code.Length > 0),
            .. Numbered("loading_tip", 0, _tipCount),
            .. Numbered("cheer_text_", 1, cheers.Max(cheer => cheer.maxCheerTextNumber)),
            .. Skins.Select(skin => skin.Name),
            .. TriggerKinds.Select(kind => $"{kind.Name}_descFormat"),
            .. Honours.AchievementInfos.SelectMany(info => (string[])[info.Name, info.Description]),
            .. Honours.LeaderboardInfos.Select(info => info.Name),
            .. Advertisements.HouseAds.SelectMany(ad => (string[])[ad.Headline, ad.Body]),
            .. typeof(OverlayTexts).GetFields().Select(field => (string)field.GetRawConstantValue()!),
            .. CodesInRules,
        ];

        Assert.Empty(codes.Except(Texts.ByLanguage[Texts.DefaultLanguage].Keys));

        static IEnumerable<string> Numbered(string prefix, int first, int count) =>
            Enumerable.Range(first, count).Select(number => $"{prefix}{number}");
    }
}
