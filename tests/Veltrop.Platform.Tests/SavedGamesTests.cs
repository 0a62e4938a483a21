/*
 * Has two devices commit the same save into one folder and checks that their draft files do not
 * collide. Device gives each its own identity and a file hook that records the paths being
 * created, which the test counts afterwards.
 */
namespace Veltrop.Platform.Tests;

/// <summary>Saved games in a folder that several devices share.</summary>
public sealed class SavedGamesTests : IDisposable
{
    private readonly PlatformRun _run = new();
    private readonly TemporaryFolder _shared = new();
    private readonly List<string> _drafts = [];

    public void Dispose()
    {
        _run.Dispose();
        _shared.Dispose();
    }

    [Fact]
    public void Devices_that_share_the_folder_never_write_the_same_draft()
    {
        var committed = new List<bool>();

        // Both commits are started before a frame runs, so neither is reported finished when the
        // other begins.
        foreach (var device in new[] { Device("first"), Device("second") })
            device.Commit(new("save", TimeSpan.FromSeconds(1), ""), [1], committed.Add);
        _run.Host.RunFrames(10);

        Assert.Equal([true, true], committed);
        // Two devices times two files, save and save.json; a shared draft path would give fewer.
        Assert.Equal(4, _drafts.Distinct().Count());
        Assert.Equal(["save", "save.json"], Directory.GetFiles(_shared.FullName).Select(Path.GetFileName).Order());
    }

    private LocalSavedGames Device(string id)
    {
        var files = new LocalFiles
        {
            Before = (operation, path) =>
            {
                // Both devices' hooks add to this one list, which does not support concurrent
                // writes.
                lock (_drafts)
                {
                    if (operation == FileOperation.Create)
                        _drafts.Add(path);
                }
            },
        };
        return new(_run.Host.Runtime, files, _shared.FullName, new Identity(id));
    }

    private sealed class Identity(string id) : IDeviceIdentity
    {
        public string Id => id;
    }
}
