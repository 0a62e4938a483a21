namespace Veltrop.Game.Tests;

public sealed class TextFitTests
{
    [Fact]
    public void Every_label_fits_its_box_and_has_its_glyphs_in_every_language()
    {
        using var game = HeadlessGame.Boot(new() { Level = 888 });
        var texts = game.Resolve<LocalizationService>();
        List<string> faults = [];

        foreach (var (language, all) in Texts.ByLanguage)
        {
            texts.CurrentLanguage = language;
            game.Tap(Key.Escape);
            foreach (var localized in Scenes.FindAll<LocalizeLabel>(includeInactive: true))
                localized.ChangeText();
            Canvas.ArrangeAll();

            faults.AddRange(Scenes.FindAll<Label>(includeInactive: true)
                .Where(label => label.Text.Length > 0 && (label.Overflows || label.LacksGlyph || IsUnknown(label)))
                .Select(label => $"{language} {label.Transform.GetScenePath()}: {label.Text}"));
            faults.AddRange(all.Values.Append(texts.GetLanguageText(language))
                .Where(text => !$"{text}{text.ToUpperInvariant()}".All(c => c == '\n' || Fonts.Text.Has(c)))
                .Select(text => $"{language} needs new font subsets for: {text}"));
            game.Tap(Key.Escape);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static bool IsUnknown(Label label) => label.Text.Contains("[no code]", StringComparison.OrdinalIgnoreCase);
}
