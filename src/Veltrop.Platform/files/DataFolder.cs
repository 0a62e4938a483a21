namespace Veltrop.Platform;

/// <summary>
/// A folder that this process holds for itself, so that two copies of the game cannot mix their saves. A folder that
/// cannot be written is still used, to read what it holds.
/// </summary>
public sealed class DataFolder : IDataFolder, IDisposable
{
    private const string LockName = ".lock";

    private readonly FileStream? _lock;

    /// <exception cref="IOException">The folder cannot be used; the message is fit to show to the user.</exception>
    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        var lockPath = PathOf(LockName);
        try
        {
            Directory.CreateDirectory(Path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new IOException(
                $"The data folder '{Path}' cannot be used: {WhyNoFolder() ?? exception.Message}", exception);
        }

        try
        {
            Unwritable = MakeLock(lockPath);

            // Read-only, so that holding the lock keeps nobody from turning the disk read-only.
            _lock = File.Exists(lockPath) ? new(lockPath, FileMode.Open, FileAccess.Read, FileShare.None) : null;
        }
        catch (IOException exception) when (File.Exists(lockPath))
        {
            throw new IOException($"Another copy of the game is using the data folder '{Path}'.", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The data folder '{Path}' cannot be used: {exception.Message}", exception);
        }
    }

    public string Path { get; }

    public WriteFault? Unwritable { get; }

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => _lock?.Dispose();

    // Opening the lock to write tells whether the folder can be written. Where it cannot, and holds no lock, nothing
    // can be written, so no two copies can mix their saves.
    private static WriteFault? MakeLock(string lockPath)
    {
        try
        {
            new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite).Dispose();
            return null;
        }
        catch (Exception exception) when (WriteFaults.Of(exception) is WriteFault.ReadOnly or WriteFault.Denied)
        {
            return WriteFaults.Of(exception);
        }
    }

    // .NET says that a link to no folder "already exists".
    private string? WhyNoFolder()
    {
        var entry = new FileInfo(Path);
        if (entry.LinkTarget is not { } target)
            return entry.Exists ? "it is a file, not a folder." : LoopAbove(Path);

        try
        {
            return entry.ResolveLinkTarget(returnFinalTarget: true) is { Exists: true }
                ? "it is a link to a file, not to a folder."
                : $"it is a link to '{target}', which does not exist.";
        }
        catch (IOException)
        {
            return "it is a link that goes round in a loop, and leads to no folder.";
        }
    }

    // A loop further up the path is told by the system only as too many links.
    private static string? LoopAbove(string path)
    {
        for (var above = System.IO.Path.GetDirectoryName(path); above is not null;
             above = System.IO.Path.GetDirectoryName(above))
        {
            try
            {
                if (new FileInfo(above).LinkTarget is not null)
                    File.ResolveLinkTarget(above, returnFinalTarget: true);
            }
            catch (IOException)
            {
                return $"'{above}' in its path is a link that goes round in a loop.";
            }
        }

        return null;
    }
}
