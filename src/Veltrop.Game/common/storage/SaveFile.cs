using System.Text;

namespace Veltrop.Common;

/// <summary>
/// One of the store's files. One that cannot be read, or holds values out of range, is never written over, but kept
/// under another name. Whatever stands at its path, a folder, a pipe or a link to nowhere too, counts as such a file,
/// and a link is kept aside itself.
/// </summary>
internal sealed class SaveFile(IFiles files, string path, string password)
{
    /// <summary>In bytes: a hundred times the largest save that a player makes. The game writes no larger one.</summary>
    public const int MaxLength = 1 << 20;

    /// <summary>Whether the last read failed.</summary>
    public bool IsUnreadable { get; private set; }

    /// <summary>
    /// Set by a read that found values out of range, or a failed read whose file could not be moved, until the file has
    /// been moved aside.
    /// </summary>
    public bool IsDamaged { get; private set; }

    /// <summary>
    /// The save that the file holds; null if it is missing or unreadable. An unreadable one, an empty one too, is kept
    /// aside at once, since nothing of it is used.
    /// </summary>
    public Dictionary<string, object?>? Read()
    {
        IsUnreadable = false;
        string fault;
        try
        {
            if (!files.Exists(path))
                return null;

            var text = files.ReadText(path, MaxLength);
            var save = text is null ? null : Util.DeserializeAndDecrypt(text, password) as Dictionary<string, object?>;
            var shapeFault = save is null ? null : SaveShape.FaultOf(save);
            if (save is not null && shapeFault is null)
                return save;

            fault = shapeFault ?? text switch
            {
                null => $"It is larger than {MaxLength} bytes, which no save is.",
                "" => "It is empty, as a machine that stopped while writing can leave it.",
                _ => "It is damaged, or was written with another password.",
            };
        }
        catch (IOException exception)
        {
            fault = exception.Message;
        }

        IsUnreadable = IsDamaged = true;
        try
        {
            KeepAsideIfUnreadable();
            Log.Error($"The save file '{path}' is ignored and kept aside. {fault}");
        }
        catch (IOException exception)
        {
            Log.Error($"The save file '{path}' is ignored, and cannot be kept aside. {fault} {exception.Message}");
        }

        return null;
    }

    /// <summary>Has the file kept aside at the next write, for values of it that the store did not take.</summary>
    public void MarkDamaged(IEnumerable<string> droppedKeys)
    {
        Log.Error($"The save file '{path}' holds values out of range, which are ignored: "
            + $"{string.Join(", ", droppedKeys)}. It will be kept aside.");
        IsDamaged = true;
    }

    /// <summary>
    /// Moves the file aside under a numbered name, so that what replaces it can be undone by hand. A damaged file is
    /// kept as such.
    /// </summary>
    /// <returns>Where it went, unless it was missing or damaged.</returns>
    public string? MoveAside(string label)
    {
        KeepAsideIfUnreadable();
        return files.Exists(path) ? files.KeepAside(path, label) : null;
    }

    /// <summary>Writes the text to a draft beside the file and flushes it, to replace the file at <see cref="PutInPlace"/>.</summary>
    /// <returns>The draft's path.</returns>
    public string WriteDraft(string text) => files.WriteDraft(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Has a draft of <see cref="WriteDraft"/> replace the file, by a rename.</summary>
    public void PutInPlace(string draft) => files.Replace(draft, path);

    /// <summary>
    /// Undoes a draft and the move aside before it: a draft that was not put in place goes, and the file that was
    /// moved aside comes back. Where nothing stood before, a draft that was put in place goes too.
    /// </summary>
    public void Undo(string draft, string? aside)
    {
        if (files.KindOf(draft) == FileKind.Regular)
            files.Delete(draft);
        else if (aside is null)
            files.Delete(path);
        if (aside is not null)
            files.Move(aside, path);
    }

    /// <summary>Keeps a damaged text of this file aside, as a damaged file is, without touching the file.</summary>
    public void KeepAsideAsDamaged(string text) =>
        files.Move(WriteDraft(text), files.AsideName(path, "unreadable"));

    /// <exception cref="SaveTooLargeException">The text would be longer than any save that a read takes.</exception>
    public string Encode(Dictionary<string, object?> save) =>
        Util.SerializeAndEncrypt(save, password) is var text && Encoding.UTF8.GetByteCount(text) is var length
        && length > MaxLength
            ? throw new SaveTooLargeException(path, length)
            : text;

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
        IsDamaged = false;
    }
}
