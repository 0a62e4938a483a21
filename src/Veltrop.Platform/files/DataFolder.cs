namespace Veltrop.Platform;

/// <summary>
/// A folder that this process holds for itself, so that two copies of the game cannot mix their saves.
/// </summary>
public sealed class DataFolder : IDataFolder, IDisposable
{
    private readonly FileStream _lock;

    /// <exception cref="IOException">The folder cannot be used; the message is fit to show to the user.</exception>
    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        var lockPath = PathOf(".lock");
        try
        {
            Directory.CreateDirectory(Path);
            _lock = new(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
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

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => _lock.Dispose();
}
