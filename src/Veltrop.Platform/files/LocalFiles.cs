namespace Veltrop.Platform;

/// <summary>The machine's own disk.</summary>
public sealed class LocalFiles : IFiles
{
    private const string DraftSuffix = ".tmp";

    /// <summary>Told of each operation and its path just before it happens. Throw here to make it fail.</summary>
    public Action<FileOperation, string>? Before { get; set; }

    public bool Exists(string path) => KindOf(path) != FileKind.None;

    public FileKind KindOf(string path) => FileKinds.Of(path);

    public byte[]? ReadBytes(string path, int maxLength) => Perform(FileOperation.Read, path, () =>
    {
        RequireRegular(path, mayBeMissing: false);
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        return file.Length > maxLength ? null : ReadAtMost(file, maxLength);
    });

    public void WriteBytes(string path, byte[] bytes)
    {
        var draftPath = path + DraftSuffix;
        try
        {
            using (var draft = Create(draftPath))
            {
                Perform(FileOperation.Write, draftPath, () => draft.Write(bytes));
                var handle = draft.SafeFileHandle;
                Perform(FileOperation.Flush, draftPath, () => DiskFlush.ToDisk(handle, draftPath));
            }

            Move(draftPath, path);
        }
        catch (IOException)
        {
            if (FileKinds.Of(draftPath) == FileKind.Regular)
                File.Delete(draftPath);
            throw;
        }
    }

    public void Append(string path, byte[] bytes) => Perform(FileOperation.Append, path, () =>
    {
        RequireRegular(path, mayBeMissing: true);
        MakeFolderFor(path);
        File.AppendAllBytes(path, bytes);
    });

    public void Move(string path, string newPath) => Perform(FileOperation.Move, path, () =>
    {
        if (new DirectoryInfo(path) is { Exists: true, LinkTarget: null })
            Directory.Move(path, newPath);
        else
            File.Move(path, newPath, overwrite: true);
    });

    public void Delete(string path) => Perform(FileOperation.Delete, path, () =>
    {
        if (File.Exists(path) || FileKinds.Of(path) == FileKind.Other)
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

    private static void RequireRegular(string path, bool mayBeMissing)
    {
        switch (FileKinds.Of(path))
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

    private static void MakeFolderFor(string path) => Directory.CreateDirectory(Path.GetDirectoryName(path)!);

    // A draft left by a run that stopped midway is this game's own, and may be replaced; a pipe there would hold the
    // write until something read it.
    private FileStream Create(string path) => Perform(FileOperation.Create, path, () =>
    {
        MakeFolderFor(path);
        if (FileKinds.Of(path) == FileKind.Other)
            File.Delete(path);
        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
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
