namespace Veltrop.Ui;

/// <summary>Offers, in the menu only, to tie the saved game to this device.</summary>
public sealed class SyncDeviceButton : Component
{
    public const string IsSynced = "sync.isSynced";
    public const string NotSaved = "sync.notSaved";
    public const string SyncDevice = "SyncDevice";

    /// <summary>The window with the choice between this device's progress and the cloud's.</summary>
    public required Window syncWindow;

    [Inject] private readonly CloudSaveService _cloudSave = null!;
    [Inject] private readonly ISyncDeviceUIService _syncUi = null!;
    [Inject(Id = UIGrayScaleMaterialInstaller.Id)] private readonly Material _inactiveMaterial = null!;
    [Inject] private readonly Contexts _contexts = null!;

    [Inject]
    public void Init()
    {
        Owner.RequireInParents<Window>().Opened.Add(Refresh);
        Owner.Require<Button>().Clicked += Click;
        _cloudSave.Synced.Add(HandleSyncComplete);
        _cloudSave.ReachChanged.Add(Refresh);
        Refresh();
    }

    public void Refresh()
    {
        Owner.SetActive(_contexts.IsInMenu);
        if (!Owner.IsActiveSelf)
            return;

        SetupButton();
        SetupLabel();
    }

    public void SetupButton()
    {
        var isInteractive = _syncUi.SetInteractive();
        Owner.Require<Button>().Interactable = isInteractive;
        Owner.RequireInChildren<Image>(includeInactive: true).Material = isInteractive ? null : _inactiveMaterial;
    }

    // An owner whose copy could not be written says so, rather than that it was saved.
    public void SetupLabel() => Owner.RequireInChildren<LocalizeLabel>(includeInactive: true)
        .SetLocalizedText(!_cloudSave.IsDeviceSynced() ? SyncDevice : _cloudSave.IsOutOfReach ? NotSaved : IsSynced);

    public void Click() => syncWindow.Open();

    public void ShowSyncModal() => Click();

    public void HandleSyncComplete() => Refresh();
}
