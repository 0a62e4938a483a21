using System.Text.Json;

namespace Veltrop.Content;

/// <summary>
/// The texts, from one file for each language beside this one: a flat object of codes, one to a line.
/// A code that a language lacks is shown in English. After a change, run <c>tools/subset-fonts.sh</c>.
/// </summary>
public static class Texts
{
    public const Language DefaultLanguage = Language.en_US;

    /// <summary>Each language's tag, which is also the name of its file.</summary>
    public static OrderedDictionary<Language, string> Tags { get; } = new()
    {
        [Language.en_US] = "en",
        [Language.PL] = "pl",
        [Language.DE] = "de",
        [Language.FR] = "fr",
        [Language.ES] = "es",
        [Language.PTBR] = "pt-BR",
        [Language.IT] = "it",
        [Language.RU] = "ru",
        [Language.JA] = "ja",
        [Language.KO] = "ko",
        [Language.ZHS] = "zh-Hans",
        [Language.ZHT] = "zh-Hant",
    };

    /// <summary>Each language's texts by code. The settings list the languages by the names of their members.</summary>
    public static OrderedDictionary<Language, Dictionary<string, string>> ByLanguage { get; } =
        new(Tags.Select(language => KeyValuePair.Create(language.Key, Read(language.Value))));

    public static LocalizationInstaller Installer() => new()
    {
        defaultLanguage = DefaultLanguage,
        supportedLanguages = [.. ByLanguage.Keys],
        localizationStorage = new() { localizations = [.. ByLanguage[DefaultLanguage].Select(Element)] },
    };

    private static LocalizationElement Element(KeyValuePair<string, string> english)
    {
        var element = new LocalizationElement { code = english.Key };
        foreach (var (language, texts) in ByLanguage)
            element.SetText(language, texts.GetValueOrDefault(english.Key, english.Value));
        return element;
    }

    private static Dictionary<string, string> Read(string tag)
    {
        using var stream = typeof(Texts).Assembly.GetManifestResourceStream($"texts/{tag}.json")!;
        using var document = JsonDocument.Parse(stream, new() { AllowTrailingCommas = true });
        Dictionary<string, string> texts = [];
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // A code given twice, as a merge can leave it, shows whichever text came last.
            if (!texts.TryAdd(entry.Name, entry.Value.GetString() ?? ""))
                throw new InvalidDataException($"texts/{tag}.json gives the code '{entry.Name}' twice.");
        }

        return texts;
    }
}
