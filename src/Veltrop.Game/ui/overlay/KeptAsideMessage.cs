namespace Veltrop.Ui;

/// <summary>
/// Tells the player once, when the menu is first ready, that saved progress could not be read and was kept aside, and
/// whether the settings can bring back the cloud copy instead; and, in the menu after it happened, that progress could
/// not be saved.
/// </summary>
public sealed class KeptAsideMessage : Behaviour
{
    public const string KeptAside = "save.keptAside";
    public const string KeptAsideWithCloud = "save.keptAsideCloud";
    public const string NotSaved = "save.notSaved";

    [Inject] private readonly KeptAsideNotice _notice = null!;
    [Inject] private readonly ISyncDeviceUIService _syncUi = null!;
    [Inject] private readonly OverlayMessageManager _messages = null!;
    [Inject] private readonly LocalizationService _localization = null!;
    [Inject] private readonly Contexts _contexts = null!;

    protected override void Update()
    {
        if (!_notice.IsDue && !_notice.IsUnsavedDue || !_contexts.IsInMenu || _contexts.IsInputBlocked)
            return;

        if (_notice.Take())
        {
            var canAdopt = _notice.HasCloudCopy && _syncUi.SetInteractive();
            _messages.ShowWarning(_localization.GetLocalizedText(canAdopt ? KeptAsideWithCloud : KeptAside));
        }
        else if (_notice.TakeUnsaved())
        {
            _messages.ShowWarning(_localization.GetLocalizedText(NotSaved));
        }
    }
}
