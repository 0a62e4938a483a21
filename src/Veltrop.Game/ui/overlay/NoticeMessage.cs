namespace Veltrop.Ui;

/// <summary>Shows a notice as a warning in the menu, once each time that it is raised.</summary>
public abstract class NoticeMessage<TNotice> : Behaviour where TNotice : PlayerNotice
{
    [Inject] private readonly TNotice _notice = null!;
    [Inject] private readonly OverlayMessageManager _messages = null!;
    [Inject] private readonly LocalizationService _localization = null!;
    [Inject] private readonly Contexts _contexts = null!;

    /// <summary>The code of the warning's text, read right after the notice is taken.</summary>
    protected abstract string Code { get; }

    protected TNotice Notice => _notice;

    protected override void Update()
    {
        if (_notice.IsDue && _contexts.IsInMenu && !_contexts.IsInputBlocked && _notice.Take())
            _messages.ShowWarning(_localization.GetLocalizedText(Code), _notice.MarkSeen);
    }
}
