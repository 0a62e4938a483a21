/*
 * Writes the localized version text at Wake and Start and at each language change, until a game
 * restart ends the subscription.
 */
namespace Veltrop.Ui;

/// <summary>Shows the version of the game, in the current language.</summary>
public sealed class VersionLabel : Behaviour, IGameRestart
{
    public const string Version = "Version";

    [Inject] private readonly LocalizationService? _localization = null;

    public void Refresh() =>
        Owner.Require<Label>().Text = _localization!.GetLocalizedTextFormatted(Version, App.Version);

    /// <summary>
    /// Takes the handler off the service, which would otherwise go on calling this label.
    /// </summary>
    public void OnGameRestart() => _localization?.OnLanguageChange -= Refresh;

    protected override void Wake()
    {
        _localization!.OnLanguageChange += Refresh;
        Refresh();
    }

    protected override void Start() => Refresh();
}
