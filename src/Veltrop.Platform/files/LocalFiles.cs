namespace Veltrop.Platform;

/// <summary>The machine's own disk.</summary>
public sealed class LocalFiles : IFiles
{
    private const string DraftSuffix = ".tmp";

    /// <summary>Told of each operation and its path just before it happens. Throw here to make it fail.</summary>
    public Action<FileOperation, string>? Before { get; set; }

    /// <summary>
    /// How many of the system's status calls, newest first, are taken to fail, as under a sandbox that does not know
    /// them: 1 for the newer, 2 for both.
    /// </summary>
    public int RefusedStatusCalls { get; set; }

    public bool Exists(string path) => KindOf(path) != FileKind.None;

    public FileKind KindOf(string path) => FileKinds.Of(path, RefusedStatusCalls);

    public byte[]? ReadBytes(string path, int maxLength) => Perform(FileOperation.Read, path, () =>
    {
        RequireRegular(path, mayBeMissing: false);
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        return file.Length > maxLength ? null : ReadAtMost(file, maxLength);
    });

    public void WriteBytes(string path, byte[] bytes, string? draftTag = null)
    {
        // A link to a file stays a link: the file that it leads to is replaced, from a draft beside it.
        var kind = KindOf(path);
        var target = kind == FileKind.Regular && File.ResolveLinkTarget(path, returnFinalTarget: true) is { } linked
            ? linked.FullName
            : path;
        var draftPath = WriteDraft(target, bytes, draftTag);
        try
        {
            if (kind == FileKind.Folder)
                throw new IOException($"'{path}' is a folder, not a file.");
            Replace(draftPath, target);
        }
        catch (IOException)
        {
            DeleteDraft(draftPath);
            throw;
        }
    }

    public string WriteDraft(string path, byte[] bytes, string? draftTag = null)
    {
        var draftPath = path + (draftTag is null ? "" : "." + draftTag) + DraftSuffix;
        try
        {
            using var draft = Create(draftPath);
            Perform(FileOperation.Write, draftPath, () => draft.Write(bytes));
            var handle = draft.SafeFileHandle;
            Perform(FileOperation.Flush, draftPath, () => DiskFlush.ToDisk(handle, draftPath));
        }
        catch (IOException)
        {
            DeleteDraft(draftPath);
            throw;
        }

        return draftPath;
    }

    // Once renamed, the draft is the file; the folder is flushed so that it stays so after a power cut. A folder that
    // cannot be flushed fails the write, though the draft already stands in the file's place: the write cannot be
    // counted on, and the next one tries again.
    public void Replace(string draftPath, string path)
    {
        Move(draftPath, path);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Perform(FileOperation.Flush, folder, () => DiskFlush.FolderToDisk(folder));
    }

    public void Append(string path, byte[] bytes) => Perform(FileOperation.Append, path, () =>
    {
        RequireRegular(path, mayBeMissing: true);
        MakeFolderFor(path);
        File.AppendAllBytes(path, bytes);
    });

    public void Move(string path, string newPath) =>
        Perform(FileOperation.Move, path, () => SystemRename.Move(path, newPath));

    public void Delete(string path) => Perform(FileOperation.Delete, path, () =>
    {
        if (File.Exists(path) || KindOf(path) == FileKind.Other)
            File.Delete(path);
    });

    public void EmptyFolder(string path) => Perform(FileOperation.Delete, path, () =>
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        Directory.CreateDirectory(path);
    });

    /// <summary>The file's bytes, or null once there are more than the bound, however long it says it is.</summary>
    private static byte[]? ReadAtMost(FileStream file, int maxLength)
    {
        var bytes = new byte[(int)Math.Min(file.Length, maxLength) + 1];
        var count = 0;
        while (file.Read(bytes, count, bytes.Length - count) is > 0 and var read)
        {
            count += read;
            if (count < bytes.Length)
                continue;
            if (count > maxLength)
                return null;
            Array.Resize(ref bytes, (int)Math.Min(2L * bytes.Length, maxLength + 1L));
        }

        return bytes[..count];
    }

    private void RequireRegular(string path, bool mayBeMissing)
    {
        switch (KindOf(path))
        {
            case FileKind.Regular:
            case FileKind.None when mayBeMissing:
                return;
            case FileKind.None:
                throw new FileNotFoundException($"Could not find file '{path}'.", path);
            case FileKind.Folder:
                throw new IOException($"'{path}' is a folder, not a file.");
            default:
                throw new IOException($"'{path}' is not a regular file, but a pipe, a device or a broken link.");
        }
    }

    // Whatever else stands at a draft's name was put there meanwhile, and is not this writer's to remove.
    private void DeleteDraft(string draftPath)
    {
        if (KindOf(draftPath) == FileKind.Regular)
            File.Delete(draftPath);
    }

    private static void MakeFolderFor(string path) => Directory.CreateDirectory(Path.GetDirectoryName(path)!);

    // The draft's name is this writer's own, so whatever a run that stopped midway left there may go: a pipe would hold
    // the write until something read it, and a link would have it written elsewhere. A folder may hold another's files,
    // so it is kept aside. The draft is then made new, never opened through a link that came meanwhile.
    private FileStream Create(string path) => Perform(FileOperation.Create, path, () =>
    {
        MakeFolderFor(path);
        if (new DirectoryInfo(path) is { Exists: true, LinkTarget: null })
        {
            this.KeepAside(path, "unreadable");
            Log.Error($"A folder stood at '{path}', the name of a draft, so it is kept aside.");
        }
        else if (File.Exists(path) || new FileInfo(path).LinkTarget is not null)
        {
            File.Delete(path);
        }

        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
    });

    private void Perform(FileOperation operation, string path, Action action) => Perform(operation, path, () =>
    {
        action();
        return true;
    });

    private T Perform<T>(FileOperation operation, string path, Func<T> work)
    {
        try
        {
            Before?.Invoke(operation, path);
            return work();
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException(exception.Message, exception);
        }
    }
}
