/*
 * Checks how the localization service picks its language and how it looks up and formats texts.
 * Each test starts a host, which sets the device's language, before it builds the service over an
 * in-memory store and a small table.
 */
namespace Veltrop.Game.Tests;

public sealed class LocalizationTests
{
    /// <summary>
    /// A stored choice beats the device's language, but an undefined one such as 99 gives the
    /// default and not the device's German. Codes without a supported language give the default
    /// too, and forcing it overrules even a valid stored choice.
    /// </summary>
    [Theory]
    [InlineData("de-AT", null, false, Language.DE)]
    [InlineData("zh-TW", null, false, Language.ZHT)]
    [InlineData("zh", null, false, Language.ZHS)]
    [InlineData("lv", null, false, Language.en_US)]
    [InlineData("pl", null, false, Language.en_US)]
    [InlineData("de", Language.FR, false, Language.FR)]
    [InlineData("de", (Language)99, false, Language.en_US)]
    [InlineData("de", Language.FR, true, Language.en_US)]
    public void The_language_is_the_stored_one_else_the_devices_else_the_default(
        string device, Language? stored, bool isForced, Language expected)
    {
        using var host = new HeadlessHost(new() { Language = device });
        var store = new MemoryStore();
        if (stored is { } choice)
            store.SetInt("vlt.language.current", (int)choice);

        Assert.Equal(expected, Service(store, isForced).CurrentLanguage);
    }

    [Fact]
    public void Texts_follow_the_language_and_an_unknown_code_shows_itself()
    {
        using var host = new HeadlessHost();
        var service = Service(new MemoryStore());
        var changes = 0;
        service.OnLanguageChange += () => changes++;
        Assert.Equal("Best\n7", service.GetLocalizedTextFormatted("best", 7));

        service.CurrentLanguage = Language.DE;

        Assert.Equal(("Rekord 7", 1), (service.GetLocalizedTextFormatted("best", 7), changes));
        // Without a fallback an unknown code is shown with a marker, with one the fallback is
        // shown, and a null code gives an empty text even then.
        Assert.Equal(("[no code]x", "?", ""),
            (service.GetLocalizedText("x"), service.GetLocalizedText("x", "?"), service.GetLocalizedText(null, "?")));
        Assert.Equal("ESPAÑOL", service.GetLanguageText(Language.ES));
    }

    private static LocalizationService Service(IStorageService store, bool isForced = false)
    {
        var service = new LocalizationService(
            Language.en_US, [Language.en_US, Language.DE, Language.FR, Language.ZHT, Language.ZHS], isForced);
        // The table holds a backslash and an n, which have to come out as a line break. The
        // repeated code and the empty element check that the first entry wins and that a missing
        // code does no harm.
        service.Initialize(store, new()
        {
            localizations =
            [
                new() { code = "best", textEN_US = @"Best\n{0}", textDE = "Rekord {0}" },
                new() { code = "best", textEN_US = "A second element" },
                new(),
            ],
        });
        return service;
    }
}
