namespace Veltrop.Ui;

/// <summary>
/// Tells the player once, when the menu is first ready, that saved progress could not be read and was kept aside, and
/// whether the settings can bring back the cloud copy instead; or that it could not even be moved, so that it stays.
/// </summary>
public sealed class KeptAsideMessage : Behaviour
{
    public const string KeptAside = "save.keptAside";
    public const string KeptAsideWithCloud = "save.keptAsideCloud";
    public const string NotKeptAside = "save.notKeptAside";

    [Inject] private readonly KeptAsideNotice _notice = null!;
    [Inject] private readonly ISyncDeviceUIService _syncUi = null!;
    [Inject] private readonly OverlayMessageManager _messages = null!;
    [Inject] private readonly LocalizationService _localization = null!;
    [Inject] private readonly Contexts _contexts = null!;

    protected override void Update()
    {
        if (!_notice.IsDue || !_contexts.IsInMenu || _contexts.IsInputBlocked || !_notice.Take())
            return;

        // Adopting the copy would have to move the device's files aside too.
        var canAdopt = !_notice.IsStuck && _notice.HasCloudCopy && _syncUi.SetInteractive();
        var code = _notice.IsStuck ? NotKeptAside : canAdopt ? KeptAsideWithCloud : KeptAside;
        _messages.ShowWarning(_localization.GetLocalizedText(code));
    }
}
