namespace Veltrop.Ui;

/// <summary>Steps through the supported languages, and switches to each at once.</summary>
public sealed class LanguagesCycleList : CycleList<Language>
{
    [Inject] private readonly LocalizationService _localization = null!;

    public override void Init()
    {
        if (!IsInitialized)
            SetText();
        base.Init();
    }

    public void Refresh()
    {
        // Loading selects the first language, so the current one is noted before.
        var current = _localization.CurrentLanguage;
        List<Language> languages =
            [.. _localization.SupportedLanguages.OrderBy(language => $"{language}", StringComparer.OrdinalIgnoreCase)];
        LoadView(languages);
        SetSelected(languages.IndexOf(current), notify: true);
        SetText();
    }

    public void SetText() => ElementLabel?.Text = _localization.GetLanguageText(_localization.CurrentLanguage);

    public bool IsSet(Language language) => _localization.CurrentLanguage == language;

    protected override void OnEnable() => Refresh();

    protected override void OnSelectionChanged(Language prev, Language current)
    {
        if (current != Language.None)
            _localization.CurrentLanguage = current;
        SetText();
    }
}
