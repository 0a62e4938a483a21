namespace Veltrop.Ui;

/// <summary>Makes its button choose the progress of this device, or that of the cloud.</summary>
public sealed class SyncWithCloudButton : Component
{
    public bool isLocal;
    public required SyncConfirmationWindow syncWindow;

    [Inject]
    public void Init() => Owner.Require<Button>().Clicked += OnClick;

    public void OnClick() => syncWindow.Show(isLocal);
}
