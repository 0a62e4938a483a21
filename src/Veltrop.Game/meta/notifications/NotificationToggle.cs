/*
 * Keeps a Toggle and its label in step with the notification state. Refresh pulls the state in at
 * start, when the window opens and when the language changes; OnToggled pushes a switch back into
 * the state, from where other systems store and announce it.
 */
namespace Veltrop;

/// <summary>The switch for notifications in a window. It needs <see cref="NotificationSystem"/> in the tree.</summary>
public sealed class NotificationToggle : Behaviour
{
    public required Label label;

    [Inject] private readonly Contexts _contexts = null!;
    [Inject] private readonly LocalizationService _localization = null!;
    private Toggle _toggle = null!;

    protected override void Start()
    {
        _toggle = Owner.Require<Toggle>();
        Owner.GetInParents<Window>()?.Opened.Add(Refresh);
        _toggle.Changed += OnToggled;
        Refresh();
        _localization.OnLanguageChange += Refresh;
    }

    protected override void OnDestroy() => _localization.OnLanguageChange -= Refresh;

    private void Refresh()
    {
        // The state must exist by now; InitNotificationSystem sets it.
        _toggle.IsOn = _contexts.meta.notificationState.notificationsEnabled;
        ShowLabel(_toggle.IsOn);
    }

    private void OnToggled(bool isOn)
    {
        ShowLabel(isOn);
        _contexts.meta.ReplaceNotificationState(isOn);
    }

    private void ShowLabel(bool isOn) => label.Text = _localization.GetLocalizedText(isOn ? "on" : "off");
}
