namespace Veltrop.Ui;

/// <summary>
/// Warns that one copy of the progress is about to replace the other, and says at once when the cloud copy cannot be
/// read, or cannot be written here.
/// </summary>
public sealed class SyncConfirmationWindow : Component
{
    public const string Unreadable = "sync.unreadable";

    public required LocalizeLabel messageText;
    public required Button okButton;
    public required Window waitWindow;

    [Inject] private readonly CloudSaveService _cloudSave = null!;
    [Inject] private readonly OverlayMessageManager _messages = null!;
    [Inject] private readonly LocalizationService _localization = null!;
    private bool _isLocal;

    [Inject]
    public void Init()
    {
        okButton.Clicked += OkClicked;
        _cloudSave.AdoptionRefused.Add(HandleAdoptionRefused);
        _cloudSave.AdoptionNotSaved.Add(HandleAdoptionNotSaved);
    }

    public void Show(bool isLocal)
    {
        messageText.SetLocalizedText(isLocal ? "CloudSync_local_warning" : "CloudSync_cloud_warning");
        Canvas.ArrangeAll();
        _isLocal = isLocal;
        Owner.Require<Window>().Open();
    }

    public void OkClicked()
    {
        if (!_isLocal)
            waitWindow.Open();
        _cloudSave.ConfirmSync(_isLocal);
    }

    private void HandleAdoptionRefused() => CloseWait(Unreadable);

    private void HandleAdoptionNotSaved(NotSavedCause cause) => CloseWait(NotSavedMessage.CodeOf(cause));

    private void CloseWait(string warning)
    {
        waitWindow.Close();
        _messages.ShowWarning(_localization.GetLocalizedText(warning));
    }
}
