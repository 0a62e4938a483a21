namespace Veltrop.Platform;

/// <summary>The machine's own disk.</summary>
public sealed class LocalFiles : IFiles
{
    private const string DraftSuffix = ".tmp";

    /// <summary>Told of each operation and its path just before it happens. Throw here to make it fail.</summary>
    public Action<FileOperation, string>? Before { get; set; }

    public bool Exists(string path) => File.Exists(path);

    public byte[] ReadBytes(string path) => Perform(FileOperation.Read, path, () => File.ReadAllBytes(path));

    public byte[]? ReadBytes(string path, int maxLength) => Perform(FileOperation.Read, path, () =>
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        if (file.Length > maxLength)
            return null;

        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    });

    public void WriteBytes(string path, byte[] bytes)
    {
        var draftPath = path + DraftSuffix;
        using (var draft = Create(draftPath))
        {
            Perform(FileOperation.Write, draftPath, () => draft.Write(bytes));
            Perform(FileOperation.Flush, draftPath, () => draft.Flush(flushToDisk: true));
        }

        Move(draftPath, path);
    }

    public void Append(string path, byte[] bytes) => Perform(FileOperation.Append, path, () =>
    {
        MakeFolderFor(path);
        File.AppendAllBytes(path, bytes);
    });

    public void Move(string path, string newPath) =>
        Perform(FileOperation.Move, path, () => File.Move(path, newPath, overwrite: true));

    public void Delete(string path) => Perform(FileOperation.Delete, path, () =>
    {
        if (File.Exists(path))
            File.Delete(path);
    });

    public void EmptyFolder(string path) => Perform(FileOperation.Delete, path, () =>
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        Directory.CreateDirectory(path);
    });

    private static void MakeFolderFor(string path) => Directory.CreateDirectory(Path.GetDirectoryName(path)!);

    private FileStream Create(string path) => Perform(FileOperation.Create, path, () =>
    {
        MakeFolderFor(path);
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
