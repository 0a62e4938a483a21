namespace Veltrop.Common;

/// <summary>The store as two scrambled files, one local and one whose text is also the cloud copy.</summary>
public sealed class EncryptedFileStorage : StorageBase, IDisposable
{
    public const string localFileName = "localData.dat";
    public const string cloudFileName = "cloudData.dat";
    public const string PasswordVariable = "VELTROP_SAVE_PASSWORD";

    /// <summary>In bytes: the largest save file that the game reads, and so the largest that it writes.</summary>
    public const int MaxFileLength = SaveFile.MaxLength;

    /// <summary>Marks on this device that an adopted copy was kept aside, until the next start has read it.</summary>
    public const string KeptAsideKey = "vlt.save.keptAside";

    private const string DefaultPassword = "Qb7!rK2v";

    [Inject] private readonly UpdateManager _updateManager = null!;
    [Inject] private readonly CloudSaveService _cloudSaveService = null!;
    [Inject] private readonly ICloudFileProvider _cloudProvider = null!;

    private readonly string _password = Password;
    private readonly StoredRanges _ranges;
    private readonly KeptAsideNotice _notice;
    private readonly SaveFile _localFile;
    private readonly SaveFile _cloudFile;
    private readonly EncryptedSaveWorker _saveWorker;
    private StepSequence? _backgroundSave;
    private bool _isAnotherSaveDue;
    private bool _isCloudSync;

    public EncryptedFileStorage(
        IFiles files, IDataFolder dataFolder, StoredRanges ranges, KeptAsideNotice notice, NotSavedNotice notSaved)
    {
        (_ranges, _notice) = (ranges, notice);
        LocalFilePath = dataFolder.PathOf(localFileName);
        CloudFilePath = dataFolder.PathOf(cloudFileName);
        _localFile = new(files, LocalFilePath, _password);
        _cloudFile = new(files, CloudFilePath, _password);
        _saveWorker = new(Contents, _localFile, _cloudFile, notSaved);

        // Before any collaborator is created, since those may read the store at once.
        LoadLocalFiles();
        if (dataFolder.Unwritable is { } fault)
            TellUnwritable(dataFolder.Path, fault);
    }

    /// <summary>What save texts are scrambled with. Devices that share a cloud copy need the same one.</summary>
    public static string Password =>
        Environment.GetEnvironmentVariable(PasswordVariable) is { Length: > 0 } password ? password : DefaultPassword;

    public string LocalFilePath { get; }
    public string CloudFilePath { get; }

    [Inject]
    public void Init()
    {
        _cloudProvider.OnCloudLoaded += HandleCloudLoaded;
        _cloudProvider.Load();
    }

    public override void Load(bool isCloudSync)
    {
        _isCloudSync = isCloudSync;
        if (!isCloudSync)
            LoadLocalFiles();
        _cloudProvider.Load();
    }

    public override void Clear()
    {
        EndBackgroundSave();
        base.Clear();
        try
        {
            _localFile.Delete();
            _cloudFile.Delete();
        }
        catch (IOException exception)
        {
            Log.Error($"The save files could not be deleted: {exception.Message}");
        }
    }

    /// <summary>Sees a save through, upload included, before the store of a restarted game reads the files.</summary>
    public void Dispose()
    {
        _cloudProvider.OnCloudLoaded -= HandleCloudLoaded;
        if (_backgroundSave is null)
            return;

        if (_isAnotherSaveDue)
            _saveWorker.RunBlocking();
        EndBackgroundSave();
        Upload();
    }

    protected override void Save(bool immiediate)
    {
        Saving.Invoke();
        if (immiediate || !_updateManager.Owner.IsActive)
        {
            EndBackgroundSave();
            _saveWorker.RunBlocking();
            Upload();
            return;
        }

        // Requests made while the worker writes become one further save.
        _isAnotherSaveDue = true;
        if (_backgroundSave is not { IsRunning: true })
            _backgroundSave = _updateManager.StartSteps(SaveInBackground());
    }

    private IEnumerator<Wait> SaveInBackground()
    {
        while (_isAnotherSaveDue)
        {
            _isAnotherSaveDue = false;
            _saveWorker.RunThreaded();
            yield return Wait.Until(() => !_saveWorker.isRunning);
        }

        _backgroundSave = null;
        Upload();
    }

    private void EndBackgroundSave()
    {
        _saveWorker.Finish();
        _backgroundSave?.Stop();
        (_backgroundSave, _isAnotherSaveDue) = (null, false);
    }

    // Another device may have taken the copy since this one looked, so the owner is read again right before the write.
    private void Upload()
    {
        if (!_cloudSaveService.IsDeviceSynced() || _saveWorker.cloudStorageEncrypted is not { } text)
            return;

        var owner = _cloudSaveService.TakeOwnerToReplace();
        _cloudProvider.Save(
            text,
            owner is null ? null : stored => JudgeCopy(stored, owner),
            _cloudSaveService.HandleTakenOver,
            _cloudSaveService.HandleUploaded);
    }

    // The menu is told by the save that every start makes, which fails there with the same cause: a folder whose lock
    // alone cannot be written still keeps its saves, and no notice says otherwise.
    private static void TellUnwritable(string folder, WriteFault fault)
    {
        var why = fault is WriteFault.ReadOnly ? " because it is read-only" : "";
        Log.Error($"The data folder '{folder}' cannot be written{why}: its saves are read, but progress is not kept "
            + "until it can be written.");
    }

    private void LoadLocalFiles()
    {
        _saveWorker.Finish();
        var saves = new[] { (File: _localFile, Save: _localFile.Read()), (File: _cloudFile, Save: _cloudFile.Read()) };

        // Each value is judged as the load leaves it, so the kinds that either file lists come first.
        foreach (var (_, save) in saves)
            Contents.MergeKinds(save ?? []);
        _notice.IsStuck = false;
        foreach (var (file, save) in saves)
            LoadLocalFile(file, save);
        if (Contents.Values.Remove(KeptAsideKey))
            _notice.Raise();

        // The cloud copy may now be the only good one, so the player must choose before anything is uploaded.
        if (_cloudFile.IsUnreadable)
            DeleteKey(CloudSaveService.SyncCompleted);
        FinishLoadProcess();
    }

    private void LoadLocalFile(SaveFile file, Dictionary<string, object?>? save)
    {
        if (save is not null && _ranges.DropUnfit(save, Contents.AsLoaded) is [_, ..] dropped)
            file.MarkDamaged(dropped);
        if (file.IsUnreadable && file.IsDamaged)
            _notice.IsStuck = true;
        if (file.IsUnreadable || file.IsDamaged)
            _notice.Raise();
        if (save is not null)
            Contents.Merge(save);
    }

    private void FinishLoadProcess()
    {
        ConvertLoadedValues();
        Loaded.Invoke();
    }

    private void ConvertLoadedValues()
    {
        Contents.ConvertLists();
        Contents.ConvertInts();
        Contents.UnboxObjects();
    }

    // The save files are not read again here: what is in memory is never older than they are.
    private void HandleCloudLoaded(string? data)
    {
        var isAdopting = _isCloudSync;
        _isCloudSync = false;
        if (data is null)
        {
            // The transport has told why the copy cannot be read.
            if (isAdopting)
                _cloudSaveService.AdoptionRefused.Invoke();
            else if (!_cloudProvider.IsTimeout())
                _cloudSaveService.HandleCopyDamaged(isCauseLogged: true);
            return;
        }

        var copy = Util.DeserializeAndDecrypt(data, _password) as Dictionary<string, object?>;
        var isReadable = copy is not null && SaveShape.FaultOf(copy) is null;
        _notice.HasCloudCopy = isReadable && data.Length > 0;
        if (!isReadable && data.Length > 0 && !isAdopting)
            _cloudSaveService.HandleCopyDamaged(isCauseLogged: false);

        if (!_cloudSaveService.IsSyncCompleted())
        {
            if (data.Length == 0 && !_cloudSaveService.IsDeviceSynced() && !_cloudProvider.IsTimeout())
                ClaimEmptyCopy();
        }
        else if (!isAdopting)
        {
            // A copy of a later format is told as one that cannot be read, so nothing is uploaded over it.
            if (isReadable && copy?.GetValueOrDefault(StoreContents.StorageKey) is Dictionary<string, object?> values)
                _cloudSaveService.CheckAndSyncDevice(values);
            else if (data.Length == 0)
                _cloudSaveService.HandleCopyMissing();
            FinishLoadProcess();
        }
        else if (!isReadable && data.Length > 0)
        {
            Log.Error("The cloud copy cannot be read, so it is not adopted.");
            _cloudSaveService.AdoptionRefused.Invoke();
        }
        else
        {
            Adopt(copy ?? [], data);
        }
    }

    private void ClaimEmptyCopy()
    {
        FinishLoadProcess();
        _cloudSaveService.SyncThisDevice(syncedFromCloud: false);
        Save();
        _cloudSaveService.SetSyncCompleted();
    }

    // Whole or not at all: the adopted values reach both files before the store or the cloud hears of them, and a
    // failure leaves the device with its own files, its own values and its place towards the cloud, to choose again.
    private void Adopt(Dictionary<string, object?> copy, string text)
    {
        _saveWorker.Finish();
        var own = Contents.Copy();
        try
        {
            Contents.MergeKinds(copy);
            if (_ranges.DropUnfit(copy, Contents.AsLoaded) is [_, ..] dropped)
            {
                _cloudFile.KeepAsideAsDamaged(text);
                Log.Error($"The cloud copy holds values out of range, which are ignored: {string.Join(", ", dropped)}. "
                    + $"It is kept aside beside '{CloudFilePath}'.");
                SetDontSync(KeptAsideKey);
                SetBool(KeptAsideKey, true);
            }

            Contents.Merge(copy);
            ConvertLoadedValues();

            // As owning the copy leaves the store, so that the files name this device, and the owner that the choice
            // replaces, even if it stops before its next save.
            _cloudSaveService.MarkAdopting();
            WholeReplacement.Replace(
                "replaced",
                (_localFile, _localFile.Encode(Contents.DictionaryForSave(isLocal: true))),
                (_cloudFile, _cloudFile.Encode(Contents.DictionaryForSave(isLocal: false))));
        }
        catch (IOException exception)
        {
            Contents.TakeFrom(own);
            Log.Error($"The cloud copy is not adopted, and this device keeps its own progress: {exception.Message}");
            _cloudSaveService.AdoptionNotSaved.Invoke(NotSavedNotice.CauseOf(exception));
            return;
        }

        Loaded.Invoke();
        _cloudSaveService.SyncThisDevice(syncedFromCloud: true);
        Save();
    }

    // Runs off the main thread. A copy that cannot be read, or names no owner, is not this device's to write over
    // unseen, though no device could adopt it: it is kept aside in the cloud. One of a later format still names its
    // owner.
    private StoredVerdict JudgeCopy(string? copy, string device)
    {
        if (copy is { Length: 0 })
            return StoredVerdict.Replace;

        return copy is not null && Util.DeserializeAndDecrypt(copy, _password) is Dictionary<string, object?> save
            && save.GetValueOrDefault(StoreContents.StorageKey) is Dictionary<string, object?> values
            && values.GetValueOrDefault(CloudSaveService.SyncDeviceKey) is string owner
                ? owner == device ? StoredVerdict.Replace : StoredVerdict.Refuse
                : StoredVerdict.KeepAside;
    }
}
