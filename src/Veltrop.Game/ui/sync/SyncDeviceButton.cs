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
    [Inject] private readonly NotSavedNotice _notSaved = null!;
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

    // An owner whose copy could not be written says so, rather than that it was saved; and so does an owner whose own
    // save failed, since the copy is made from it.
    public void SetupLabel()
    {
        var isBehind = _cloudSave.IsCopyBehind || (_cloudSave.IsDeviceSynced() && _notSaved.IsFailing);
        Owner.RequireInChildren<LocalizeLabel>(includeInactive: true).SetLocalizedText(
            isBehind ? NotSaved : _cloudSave.IsDeviceSynced() ? IsSynced : SyncDevice);
    }

    public void Click() => syncWindow.Open();

    public void ShowSyncModal() => Click();

    public void HandleSyncComplete() => Refresh();
}
