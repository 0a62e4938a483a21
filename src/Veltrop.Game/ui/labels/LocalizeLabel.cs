namespace Veltrop.Ui;

/// <summary>
/// Keeps its label in the current language. A code may join several codes and quoted literals with plus signs:
/// <c>score + ": "</c>.
/// </summary>
public sealed class LocalizeLabel : BaseInitializable, IGameRestart
{
    public bool uppercaseMode = true;

    [Designer] private string _localizeCode = "";
    [Inject] private readonly LocalizationService? _localization = null;

    /// <summary>Without one, the text that the label was made with is taken as the code.</summary>
    public string LocalizeCode { get => _localizeCode; init => _localizeCode = value; }

    public override void Init() => ChangeText();

    public void SetLocalizedText(string code)
    {
        _localizeCode = code;
        ChangeText();
    }

    public void ChangeText()
    {
        if (IsDestroyed)
            return;

        var label = Owner.Require<Label>();
        if (_localizeCode.Length == 0)
            _localizeCode = label.Text;
        if (GetLocalizedText(_localizeCode) is { Length: > 0 } text)
            label.Text = uppercaseMode ? text.ToUpperInvariant() : text;
    }

    public void OnGameRestart() => Unsubscribe();

    protected override void Start()
    {
        ChangeText();
        Unsubscribe();
        _localization!.OnLanguageChange += ChangeText;
    }

    protected override void OnDestroy() => Unsubscribe();

    private void Unsubscribe() => _localization?.OnLanguageChange -= ChangeText;

    private string GetLocalizedText(string code) => string.Concat(code
        .Split('+', StringSplitOptions.TrimEntries)
        .Select(part => part.Contains('"') ? part.Trim('"') : _localization!.GetLocalizedText(part)));
}
