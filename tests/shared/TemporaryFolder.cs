namespace Veltrop.Tests;

/// <summary>A new, empty folder that is deleted on disposal, with all that it holds.</summary>
internal sealed class TemporaryFolder : IDisposable
{
    public string FullName { get; } = Directory.CreateTempSubdirectory("veltrop-").FullName;

    public string PathOf(params string[] names) => Path.Combine([FullName, .. names]);

    public void Dispose() => Directory.Delete(FullName, recursive: true);
}
