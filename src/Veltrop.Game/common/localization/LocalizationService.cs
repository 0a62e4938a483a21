using System.Globalization;

namespace Veltrop.Common;

/// <summary>Looks texts up by code in the current language, which is kept on this device only.</summary>
public sealed class LocalizationService(
    Language defaultLanguage, IReadOnlyList<Language> supportedLanguages, bool isForcedLanguage)
{
    public const string LanguageKey = "vlt.language.current";

    private readonly Dictionary<string, LocalizationElement> _elements = [];
    private IStorageService _storageService = null!;

    public event Action? OnLanguageChange;

    /// <summary>
    /// The values are stored, so they never change. A new language goes after <see cref="None"/>, whose value stands
    /// for a device language that the game does not know, and needs its tag in <see cref="MapSystemLanguage"/>, its
    /// name in <see cref="GetLanguageText"/>, a text of its own in <see cref="LocalizationElement"/>, and its file.
    /// </summary>
    public enum Language { en_US, PL, DE, FR, ES, PTBR, ZHT, KO, RU, JA, IT, ZHS, None }

    public IReadOnlyList<Language> SupportedLanguages => supportedLanguages;

    public List<string> Tags => [.. _elements.Keys];

    public Language CurrentLanguage
    {
        get
        {
            if (ManualLanguage is not Language.None and var manual)
                return manual;

            return MapSystemLanguage(App.Device.Language) is not Language.None and var system
                ? SupportedLanguage(system)
                : defaultLanguage;
        }
        set
        {
            ManualLanguage = value;
            OnLanguageChange?.Invoke();
        }
    }

    /// <summary>The stored choice. Setting it notifies nobody.</summary>
    public Language ManualLanguage
    {
        get => SupportedLanguage((Language)_storageService.GetInt(LanguageKey, (int)defaultLanguage));
        set => _storageService.SetInt(LanguageKey, (int)value);
    }

    /// <summary>Maps a tag such as "de", "pt-BR" or "zh-Hant"; an unknown language gives None.</summary>
    public static Language MapSystemLanguage(string tag) => tag.ToLowerInvariant().Split('-', '_') switch
    {
        ["en", ..] => Language.en_US,
        ["pl", ..] => Language.PL,
        ["de", ..] => Language.DE,
        ["fr", ..] => Language.FR,
        ["es", ..] => Language.ES,
        ["pt", ..] => Language.PTBR,
        ["ko", ..] => Language.KO,
        ["ru", ..] => Language.RU,
        ["ja", ..] => Language.JA,
        ["it", ..] => Language.IT,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => Language.ZHT,
        ["zh", ..] => Language.ZHS,
        _ => Language.None,
    };

    [Inject]
    public void Initialize(IStorageService storageService, LocalizationStorage localizationStorage)
    {
        _storageService = storageService;
        storageService.SetDontSync(LanguageKey);
        if (isForcedLanguage)
            ManualLanguage = defaultLanguage;
        else if (!storageService.HasKey(LanguageKey))
            ManualLanguage = MapSystemLanguage(App.Device.Language);

        foreach (var element in localizationStorage.localizations)
        {
            if (!string.IsNullOrEmpty(element.code))
                _elements.TryAdd(element.code, element);
        }
    }

    public Language SupportedLanguage(Language lang) => supportedLanguages.Contains(lang) ? lang : defaultLanguage;

    /// <summary>An unknown code gives "[no code]" followed by the code.</summary>
    public string GetLocalizedText(string? code) => Find(code) ?? $"[no code]{code}";

    public string GetLocalizedText(string? code, string defaultText) => Find(code) ?? defaultText;

    public string GetLocalizedTextFormatted(string? code, params object?[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, GetLocalizedText(code), arguments);

    /// <summary>The language's name for itself.</summary>
    public string GetLanguageText(Language language) => language switch
    {
        Language.en_US => "ENGLISH",
        Language.PL => "POLSKI",
        Language.DE => "DEUTSCH",
        Language.FR => "FRANÇAIS",
        Language.ES => "ESPAÑOL",
        Language.PTBR => "PORTUGUÊS",
        Language.ZHT => "中國傳統的",
        Language.KO => "한국어",
        Language.RU => "Русский",
        Language.JA => "日本語",
        Language.IT => "ITALIANO",
        Language.ZHS => "中文简体",
        _ => "NONE",
    };

    private string? Find(string? code) => string.IsNullOrEmpty(code)
        ? ""
        : _elements.GetValueOrDefault(code)?.Localize(CurrentLanguage).Replace(@"\n", "\n", StringComparison.Ordinal);
}
