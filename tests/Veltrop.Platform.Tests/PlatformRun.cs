/*
 * Starts the platform on the host's runtime, so the host has to exist first and is closed last.
 * Reopening replaces both but keeps the folder, so what was stored there outlives the restart.
 */
namespace Veltrop.Platform.Tests;

/// <summary>The local services on a headless host, with a data folder that lasts until the run is disposed.</summary>
internal sealed class PlatformRun : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public PlatformRun() => Platform = new(Host.Runtime, new() { DataFolder = _folder.FullName });

    public HeadlessHost Host { get; private set; } = new();

    public LocalPlatform Platform { get; private set; }

    public void Reopen()
    {
        Close();
        Host = new();
        Platform = new(Host.Runtime, new() { DataFolder = _folder.FullName });
    }

    public void Click(string buttonName)
    {
        // Single throws when no button, or more than one, has the name.
        var button = Scenes.FindAll<Button>().Single(found => found.Owner.Name == buttonName);
        var point = button.Rect.PointAt(new(0.5f));
        Host.Click(point);
    }

    public void Dispose()
    {
        Close();
        _folder.Dispose();
    }

    private void Close()
    {
        Platform.Dispose();
        Host.Dispose();
    }
}
