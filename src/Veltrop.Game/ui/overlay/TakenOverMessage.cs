namespace Veltrop.Ui;

/// <summary>
/// Tells the player once, in the menu, that another device has taken the cloud copy, so that this one saves its
/// progress only here until the settings sync it.
/// </summary>
public sealed class TakenOverMessage : Behaviour
{
    public const string TakenOver = "sync.takenOver";

    [Inject] private readonly TakenOverNotice _notice = null!;
    [Inject] private readonly OverlayMessageManager _messages = null!;
    [Inject] private readonly LocalizationService _localization = null!;
    [Inject] private readonly Contexts _contexts = null!;

    protected override void Update()
    {
        if (_notice.IsDue && _contexts.IsInMenu && !_contexts.IsInputBlocked && _notice.Take())
            _messages.ShowWarning(_localization.GetLocalizedText(TakenOver));
    }
}
