namespace Veltrop.Common;

/// <summary>
/// One of the store's files. One that cannot be read, or holds values out of range, is never written over, but kept
/// under another name.
/// </summary>
internal sealed class SaveFile(IFiles files, string path, string password, StoredRanges ranges)
{
    /// <summary>In bytes: a hundred times the largest save that a player makes.</summary>
    public const int MaxLength = 1 << 20;

    /// <summary>Set by a read that failed, until the file has been moved aside.</summary>
    public bool IsUnreadable { get; private set; }

    /// <summary>Set by a read that failed or found values out of range, until the file has been moved aside.</summary>
    public bool IsDamaged { get; private set; }

    /// <summary>
    /// The save that the file holds, less its values out of range; null if it is missing, empty or unreadable.
    /// </summary>
    public Dictionary<string, object?>? Read()
    {
        string fault;
        try
        {
            var text = files.Exists(path) ? files.ReadText(path, MaxLength) : "";
            if (text?.Length == 0)
                return null;
            if (Util.DeserializeAndDecrypt(text, password) is Dictionary<string, object?> save)
            {
                if (ranges.DropUnfit(save) is [_, ..] dropped)
                {
                    Log.Error($"The save file '{path}' holds values out of range, which are ignored: "
                        + $"{string.Join(", ", dropped)}. It will be kept aside.");
                    IsDamaged = true;
                }

                return save;
            }

            fault = text is null
                ? $"It is larger than {MaxLength} bytes, which no save is."
                : "It is damaged, or was written with another password.";
        }
        catch (IOException exception)
        {
            fault = exception.Message;
        }

        Log.Error($"The save file '{path}' is ignored and will be kept aside. {fault}");
        IsUnreadable = IsDamaged = true;
        return null;
    }

    /// <summary>
    /// Moves the file aside under a numbered name, so that what replaces it can be undone by hand. A damaged file is
    /// kept as such.
    /// </summary>
    public void MoveAside(string label)
    {
        KeepAsideIfUnreadable();
        if (files.Exists(path))
            files.KeepAside(path, label);
    }

    /// <summary>Keeps a damaged text of this file aside, as a damaged file is, after moving the file aside.</summary>
    public void KeepAsideAsDamaged(string text)
    {
        MoveAside("replaced");
        files.WriteText(path, text);
        files.KeepAside(path, "unreadable");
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
        if (IsDamaged && files.Exists(path))
            files.KeepAside(path, "unreadable");
        IsUnreadable = IsDamaged = false;
    }
}
