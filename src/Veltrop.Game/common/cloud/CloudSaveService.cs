namespace Veltrop.Common;

/// <summary>
/// Knows whether this device owns the cloud copy. One device does at a time, and only that one uploads.
/// </summary>
public abstract class CloudSaveService
{
    public const string SyncDeviceKey = "vlt.cloud.syncedDevice";
    public const string SyncCompleted = "vlt.cloud.syncCompleted";

    /// <summary>
    /// Marks on this device that the player has seen that the copy names another device, until this one owns it again.
    /// Until the window has shown it, each start that finds another owner tells it again, whatever came between.
    /// </summary>
    public const string TakenOverKey = "vlt.cloud.takenOver";

    /// <summary>
    /// Marks on this device that the player chose what the cloud copy holds, and that no upload has written it since:
    /// it holds the owner that the copy named then, which the next upload replaces, or nothing where that is not known.
    /// It outlives a restart and a quit, so that a copy that still names that owner is not taken for another device's.
    /// </summary>
    public const string ReplacingKey = "vlt.cloud.replacing";

    [Inject] private readonly IDeviceIdentity _device = null!;
    [Inject] private readonly ICloudFileProvider _cloudProvider = null!;
    [Inject] private readonly TakenOverNotice _takenOver = null!;
    [Inject] private readonly NewIdentityNotice _newIdentity = null!;
    [Inject] private readonly DamagedCopyNotice _damaged = null!;
    [Inject] private readonly OutOfReachNotice _outOfReach = null!;

    private IStorageService _storageService = null!;
    private bool _isDeviceSynced;
    private bool _isCopyTold;

    // Whether this run has told that another device owns the copy, which holds until this one owns it again: the
    // stored mark is set only once the player has seen the notice, and the copy may be read again before that.
    private bool _isOwnedElsewhereTold;
    private bool _isCopyMissing;
    private string? _seenOwner;

    /// <summary>Raised whenever this device becomes the owner.</summary>
    public BetterEvent Synced { get; } = new();

    /// <summary>Raised after <see cref="Synced"/> when the store has adopted the cloud copy.</summary>
    public BetterEvent SyncedFromCloud { get; } = new();

    /// <summary>Raised when the player chose the cloud copy, which cannot be read and so is not adopted.</summary>
    public BetterEvent AdoptionRefused { get; } = new();

    /// <summary>
    /// Raised when the player chose the cloud copy, which this device could not write, with the cause: it keeps its
    /// own progress and may choose again.
    /// </summary>
    public BetterEvent<NotSavedCause> AdoptionNotSaved { get; } = new();

    /// <summary>Raised when <see cref="IsOutOfReach"/> changes.</summary>
    public BetterEvent ReachChanged { get; } = new();

    /// <summary>Whether the last read or upload could not reach the cloud, so the copy lacks what was saved since.</summary>
    public bool IsOutOfReach { get; private set; }

    /// <summary>Whether the cloud was last lost because its disk is full, which the player is told as such.</summary>
    public bool IsCloudFull { get; private set; }

    /// <summary>Whether the player's choice of what the cloud copy holds has not been written yet.</summary>
    public bool IsChoicePending => _storageService.HasKey(ReplacingKey);

    /// <summary>
    /// Whether the cloud copy lacks what this device saved, though this device owns it, or owned it when it last saved
    /// and cannot tell that another device has taken it since: the settings say that it is not saved to the cloud.
    /// </summary>
    public bool IsCopyBehind => _isDeviceSynced
        ? IsOutOfReach || IsChoicePending
        : _isCopyMissing || (IsOutOfReach && IsOwnedAsThisDevice);

    private bool IsOwnedAsThisDevice =>
        _storageService.GetString(SyncDeviceKey, null) == GetCurrentUUID() && !_storageService.GetBool(TakenOverKey);

    [Inject]
    public void Init(IStorageService storageService)
    {
        _storageService = storageService;
        _storageService.SetDontSync(TakenOverKey);
        _storageService.SetDontSync(ReplacingKey);
        _cloudProvider.OnCloudReached += HandleReached;
        _takenOver.Seen += MarkTakenOverTold;
        _newIdentity.Seen += MarkTakenOverTold;
    }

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

    /// <summary>
    /// Has the store, which holds the adopted copy's values, name this device as the owner, and keep the owner that
    /// the copy named until an upload has put this device in its place.
    /// </summary>
    public void MarkAdopting()
    {
        MarkChoice(_storageService.GetString(SyncDeviceKey, null));
        _storageService.SetString(SyncDeviceKey, GetCurrentUUID());
        _storageService.DeleteKey(TakenOverKey);
    }

    public void SyncThisDevice(bool syncedFromCloud)
    {
        _storageService.SetString(SyncDeviceKey, GetCurrentUUID());
        (_isCopyMissing, _isOwnedElsewhereTold) = (false, false);
        _storageService.DeleteKey(TakenOverKey);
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

        if (!dict.TryGetValue(SyncDeviceKey, out var owner))
        {
            SyncThisDevice(syncedFromCloud: false);
            return;
        }

        _seenOwner = owner as string;
        _isDeviceSynced = deviceId.Equals(_seenOwner, StringComparison.Ordinal);
        if (_isDeviceSynced)
        {
            // What this device uploads names it, whatever its own save had made of the key.
            _storageService.SetString(SyncDeviceKey, deviceId);
            _storageService.DeleteKey(TakenOverKey);
            _isOwnedElsewhereTold = false;
            _storageService.DeleteKey(ReplacingKey);
        }
        else if (IsChoicePending && _storageService.GetString(ReplacingKey, "") is { } replaced
            && (replaced.Length == 0 || replaced == _seenOwner))
        {
            // The player's choice has not reached the copy yet, whose owner is still the one that it replaces.
            SyncThisDevice(syncedFromCloud: false);
        }
        else
        {
            TellOwnedElsewhere(_seenOwner);
        }
    }

    /// <summary>
    /// A copy that names no device at all while this one had owned it: gone, or its folder is. It is not written
    /// again unless the player chooses.
    /// </summary>
    public void HandleCopyMissing()
    {
        // An owner of this run, such as one that has just claimed the empty copy, writes it again with its next save.
        if (_storageService.HasKey(SyncDeviceKey) && !_isDeviceSynced)
        {
            _isCopyMissing = true;
            ReachChanged.Invoke();
            TellCopyOnce(
                _outOfReach, "The cloud copy is missing, or its folder is, so this device's progress is not uploaded.",
                isFailure: true);
        }
    }

    /// <summary>
    /// A copy that cannot be read, found without the player asking for it. It is a failure to print, unless the
    /// transport printed why already.
    /// </summary>
    public void HandleCopyDamaged(bool isCauseLogged) => TellCopyOnce(
        _damaged, "The cloud copy cannot be read, so this device's progress is not uploaded.", !isCauseLogged);

    /// <summary>
    /// The owner that the cloud copy may name, if it names one, for an upload to replace it: this device. Until an
    /// upload has written the player's choice, each replaces whoever owns the copy, and gets null.
    /// </summary>
    public string? TakeOwnerToReplace() => IsChoicePending ? null : GetCurrentUUID();

    /// <summary>An upload has written the cloud copy, so the player's choice is carried out.</summary>
    public void HandleUploaded()
    {
        if (!IsChoicePending)
            return;

        _storageService.DeleteKey(ReplacingKey);
        ReachChanged.Invoke();
    }

    /// <summary>
    /// Another device has taken the cloud copy since this one looked. For the rest of the run this device is not the
    /// owner, as at a start that finds another one, and keeps its progress to itself until the player chooses.
    /// </summary>
    public void HandleTakenOver()
    {
        if (!_isDeviceSynced)
            return;

        (_isDeviceSynced, _isOwnedElsewhereTold) = (false, true);
        _takenOver.Raise();
        Log.Error("Another device took the cloud copy during this run, so this device's progress is no longer uploaded.");
    }

    /// <summary>
    /// The player's choice: to put this device's data in the cloud copy's place, or to adopt the copy.
    /// </summary>
    public void ConfirmSync(bool isLocal)
    {
        SetSyncCompleted();
        if (isLocal)
        {
            MarkChoice(_seenOwner);
            SyncThisDevice(syncedFromCloud: false);
            _storageService.Save();
        }
        else
        {
            _storageService.Load(isCloudSync: true);
        }
    }

    public bool CloudUpToDate() => false;

    // This device owned the copy when it last saved, unless the player has seen since that it does not: so another
    // device has taken it in the meantime, or this one has lost its identifier and the copy names it by the old one.
    // A notice told already is not printed again by a later arrival of the same run, even before it has been seen.
    private void TellOwnedElsewhere(string? owner)
    {
        if (_storageService.GetString(SyncDeviceKey, null) is not { } ownedAs || _storageService.GetBool(TakenOverKey)
            || _isOwnedElsewhereTold)
        {
            return;
        }

        _isOwnedElsewhereTold = true;
        var isNewIdentity = ownedAs == owner;
        (isNewIdentity ? _newIdentity : (PlayerNotice)_takenOver).Raise();
        Log.Error(isNewIdentity
            ? "This device has a new identifier, so the cloud copy names it as another device and is not uploaded to."
            : "Another device took the cloud copy since this one last saved, so this device's progress is not uploaded.");
    }

    private void MarkTakenOverTold() => _storageService.SetBool(TakenOverKey, true);

    private void MarkChoice(string? replaced) => _storageService.SetString(ReplacingKey, replaced ?? "");

    private void TellCopyOnce(PlayerNotice notice, string message, bool isFailure)
    {
        if (_isCopyTold)
            return;

        _isCopyTold = true;
        notice.Raise();
        if (isFailure)
            Log.Error(message);
        else
            Log.Info(message);
    }

    // Told when the cloud is first out of reach, and again each time that it is lost after it was reached.
    private void HandleReached(bool isReached)
    {
        if (IsOutOfReach != isReached)
            return;

        IsOutOfReach = !isReached;
        IsCloudFull = IsOutOfReach && _cloudProvider.IsFull();
        if (IsOutOfReach)
            _outOfReach.Raise();
        ReachChanged.Invoke();
    }
}

/// <summary>The sync service of the platform kind that the game runs as.</summary>
public sealed class AndroidCloudSaveService : CloudSaveService;
