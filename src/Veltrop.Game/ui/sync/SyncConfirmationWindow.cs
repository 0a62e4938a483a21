namespace Veltrop.Ui;

/// <summary>Warns that one copy of the progress is about to replace the other.</summary>
public sealed class SyncConfirmationWindow : Component
{
    public required LocalizeLabel messageText;
    public required Button okButton;
    public required Window waitWindow;

    [Inject] private readonly CloudSaveService _cloudSave = null!;
    private bool _isLocal;

    [Inject]
    public void Init() => okButton.Clicked += OkClicked;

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
}
