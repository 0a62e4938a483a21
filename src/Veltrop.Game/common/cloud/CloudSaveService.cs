namespace Veltrop.Common;

/// <summary>
/// Knows whether this device owns the cloud copy. One device does at a time, and only that one uploads.
/// </summary>
public abstract class CloudSaveService
{
    public const string SyncDeviceKey = "vlt.cloud.syncedDevice";
    public const string SyncCompleted = "vlt.cloud.syncCompleted";

    [Inject] private readonly IDeviceIdentity _device = null!;
    [Inject] private readonly TakenOverNotice _takenOver = null!;

    private IStorageService _storageService = null!;
    private bool _isDeviceSynced;
    private bool _isChoiceToUpload;

    /// <summary>Raised whenever this device becomes the owner.</summary>
    public BetterEvent Synced { get; } = new();

    /// <summary>Raised after <see cref="Synced"/> when the store has adopted the cloud copy.</summary>
    public BetterEvent SyncedFromCloud { get; } = new();

    /// <summary>Raised when the player chose the cloud copy, which cannot be read and so is not adopted.</summary>
    public BetterEvent AdoptionRefused { get; } = new();

    [Inject]
    public void Init(IStorageService storageService) => _storageService = storageService;

    public virtual bool IsDeviceSynced() => _isDeviceSynced;

    public virtual string GetCurrentUUID() => _device.Id;

    /// <summary>Gives this device's identifier, but only once it has been through a sync.</summary>
    public virtual bool GetDeviceId(out string deviceId)
    {
        var isCompleted = IsSyncCompleted();
        deviceId = isCompleted ? GetCurrentUUID() : "";
        return isCompleted;
    }

    /// <summary>Whether this device ever claimed the empty copy or had the player choose.</summary>
    public bool IsSyncCompleted() => _storageService.GetBool(SyncCompleted);

    public void SetSyncCompleted()
    {
        _storageService.SetBool(SyncCompleted, true);
        _storageService.SetDontSync(SyncCompleted);
    }

    public void SyncThisDevice(bool syncedFromCloud)
    {
        _storageService.SetString(SyncDeviceKey, GetCurrentUUID());
        _isDeviceSynced = true;
        Synced.Invoke();
        if (syncedFromCloud)
            SyncedFromCloud.Invoke();
    }

    /// <summary>Learns from the cloud copy's values who owns it, and takes a copy that names no owner.</summary>
    public void CheckAndSyncDevice(IReadOnlyDictionary<string, object?> dict)
    {
        if (!GetDeviceId(out var deviceId))
            return;

        if (dict.TryGetValue(SyncDeviceKey, out var owner))
            _isDeviceSynced = deviceId.Equals(owner as string, StringComparison.Ordinal);
        else
            SyncThisDevice(syncedFromCloud: false);
    }

    /// <summary>
    /// The owner that the cloud copy may name, if it names one, for an upload to replace it: this device. The first
    /// upload after the player's choice replaces whoever owns the copy, and gets null.
    /// </summary>
    public string? TakeOwnerToReplace()
    {
        var isChoice = _isChoiceToUpload;
        _isChoiceToUpload = false;
        return isChoice ? null : GetCurrentUUID();
    }

    /// <summary>
    /// Another device has taken the cloud copy since this one looked. For the rest of the run this device is not the
    /// owner, as at a start that finds another one, and keeps its progress to itself until the player chooses.
    /// </summary>
    public void HandleTakenOver()
    {
        if (!_isDeviceSynced)
            return;

        _isDeviceSynced = false;
        _takenOver.Raise();
        Log.Info("Another device now owns the cloud copy, so this device's progress is no longer uploaded.");
    }

    /// <summary>
    /// The player's choice: to put this device's data in the cloud copy's place, or to adopt the copy.
    /// </summary>
    public void ConfirmSync(bool isLocal)
    {
        SetSyncCompleted();
        _isChoiceToUpload = true;
        if (isLocal)
        {
            SyncThisDevice(syncedFromCloud: false);
            _storageService.Save();
        }
        else
        {
            _storageService.Load(isCloudSync: true);
        }
    }

    public bool CloudUpToDate() => false;
}

/// <summary>The sync service of the platform kind that the game runs as.</summary>
public sealed class AndroidCloudSaveService : CloudSaveService;
