namespace Veltrop;

/// <summary>
/// Writes the two save files, one save at a time. Only the copy of the store is made on the main thread, unless the
/// save is blocking.
/// </summary>
internal sealed class EncryptedSaveWorker(
    StoreContents contents, SaveFile localFile, SaveFile cloudFile, NotSavedNotice notSaved)
{
    private Dictionary<string, object?> _localStorage = [];
    private Dictionary<string, object?> _cloudStorage = [];
    private IWork? _work;

    public bool isRunning => _work is { IsDone: false };

    /// <summary>Whether the last save wrote both files. Valid while none is running.</summary>
    public bool isSuccess { get; private set; }

    /// <summary>
    /// The cloud file's text of the last save, if that save wrote it: only what this device holds is uploaded. Valid
    /// while none is running.
    /// </summary>
    public string? cloudStorageEncrypted { get; private set; }

    public void RunThreaded()
    {
        SplitKeysAndBoxObjects();
        _work = Runtime.Current.Workers.Start(ThreadedEncryptAndWrite);
    }

    public void RunBlocking()
    {
        SplitKeysAndBoxObjects();
        ThreadedEncryptAndWrite();
    }

    /// <summary>Returns when no save is running.</summary>
    public void Finish() => _work?.Finish();

    private void SplitKeysAndBoxObjects()
    {
        // The copies belong to the running save until it is done.
        Finish();
        _localStorage = contents.DictionaryForSave(isLocal: true);
        _cloudStorage = contents.DictionaryForSave(isLocal: false);
        notSaved.Begin();
    }

    private void ThreadedEncryptAndWrite()
    {
        (isSuccess, cloudStorageEncrypted) = (false, null);
        try
        {
            WriteLocal();
            WriteCloud();
            isSuccess = true;
            notSaved.Succeed();
        }
        catch (IOException exception)
        {
            // A save too large fails alike every time, until the store holds less.
            if (exception is not SaveTooLargeException || !notSaved.IsFailing)
                Log.Error($"The game could not be saved: {exception.Message}");
            notSaved.Fail(exception);
        }
    }

    private void WriteLocal() => localFile.Write(localFile.Encode(_localStorage));

    private void WriteCloud()
    {
        var text = cloudFile.Encode(_cloudStorage);
        cloudFile.Write(text);
        cloudStorageEncrypted = text;
    }
}
