namespace Veltrop;

/// <summary>
/// Writes the two save files, one save at a time. Only the copy of the store is made on the main thread, unless the
/// save is blocking.
/// </summary>
internal sealed class EncryptedSaveWorker(StoreContents contents, SaveFile localFile, SaveFile cloudFile)
{
    private IWork? _work;

    public bool isRunning => _work is { IsDone: false };

    /// <summary>Whether the last save wrote both files. Valid while none is running.</summary>
    public bool isSuccess { get; private set; }

    /// <summary>The cloud file's text of the last save that built one. Valid while none is running.</summary>
    public string? cloudStorageEncrypted { get; private set; }

    public void RunThreaded() => _work = Runtime.Current.Workers.Start(SplitKeysAndBoxObjects());

    public void RunBlocking() => SplitKeysAndBoxObjects()();

    /// <summary>Returns when no save is running.</summary>
    public void Finish() => _work?.Finish();

    /// <summary>Copies the store, and returns the rest of the save, which may run on any thread.</summary>
    private Action SplitKeysAndBoxObjects()
    {
        Finish();
        var local = contents.DictionaryForSave(isLocal: true);
        var cloud = contents.DictionaryForSave(isLocal: false);
        return () => ThreadedEncryptAndWrite(local, cloud);
    }

    private void ThreadedEncryptAndWrite(Dictionary<string, object?> local, Dictionary<string, object?> cloud)
    {
        isSuccess = false;
        try
        {
            WriteLocal(local);
            WriteCloud(cloud);
            isSuccess = true;
        }
        catch (IOException exception)
        {
            Log.Error($"The game could not be saved: {exception.Message}");
        }
    }

    private void WriteLocal(Dictionary<string, object?> save) => localFile.Write(localFile.Encode(save));

    private void WriteCloud(Dictionary<string, object?> save)
    {
        cloudStorageEncrypted = cloudFile.Encode(save);
        cloudFile.Write(cloudStorageEncrypted);
    }
}
