namespace Veltrop.Content;

/// <summary>Has the characters that Chinese and Japanese share drawn as the current language draws them.</summary>
public sealed class LanguageFonts : Component
{
    [Inject] private readonly LocalizationService _localization = null!;

    protected override void OnEnable()
    {
        _localization.OnLanguageChange += Follow;
        Follow();
    }

    protected override void OnDisable() => _localization.OnLanguageChange -= Follow;

    private void Follow() => Fonts.Text.Prefer(_localization.CurrentLanguage switch
    {
        Language.ZHS => Fonts.SimplifiedChinese,
        Language.ZHT => Fonts.TraditionalChinese,
        _ => Fonts.Japanese,
    });
}
