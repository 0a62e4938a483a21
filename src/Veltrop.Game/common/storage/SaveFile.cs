namespace Veltrop.Common;

/// <summary>
/// One of the store's files. One that cannot be read is never written over, but kept under another name.
/// </summary>
internal sealed class SaveFile(IFiles files, string path, string password)
{
    /// <summary>In bytes: a hundred times the largest save that a player makes.</summary>
    public const int MaxLength = 1 << 20;

    /// <summary>Set by a read that failed, until the file has been moved aside.</summary>
    public bool IsUnreadable { get; private set; }

    /// <summary>The save that the file holds; null if it is missing, empty or unreadable.</summary>
    public Dictionary<string, object?>? Read()
    {
        string fault;
        try
        {
            var text = files.Exists(path) ? files.ReadText(path, MaxLength) : "";
            if (text?.Length == 0)
                return null;
            if (Util.DeserializeAndDecrypt(text, password) is Dictionary<string, object?> save)
                return save;

            fault = text is null
                ? $"It is larger than {MaxLength} bytes, which no save is."
                : "It is damaged, or was written with another password.";
        }
        catch (IOException exception)
        {
            fault = exception.Message;
        }

        Log.Error($"The save file '{path}' is ignored and will be kept aside. {fault}");
        IsUnreadable = true;
        return null;
    }

    public string Encode(Dictionary<string, object?> save) => Util.SerializeAndEncrypt(save, password);

    public void Write(string text)
    {
        KeepAsideIfUnreadable();
        files.WriteText(path, text);
    }

    public void Delete()
    {
        KeepAsideIfUnreadable();
        files.Delete(path);
    }

    private void KeepAsideIfUnreadable()
    {
        if (IsUnreadable && files.Exists(path))
            files.KeepAside(path, "unreadable");
        IsUnreadable = false;
    }
}
