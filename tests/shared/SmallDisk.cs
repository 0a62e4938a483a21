using System.Diagnostics;

namespace Veltrop.Tests;

/// <summary>
/// A real disk of its own, a small one in memory, which a test may fill or turn read-only. It takes the rights to mount
/// one; a test without them is skipped.
/// </summary>
internal sealed class SmallDisk : IDisposable
{
    private readonly TemporaryFolder _mountPoint;

    /// <param name="kilobytes">The disk's size.</param>
    public SmallDisk(int kilobytes = 512)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess, "Mounting a disk needs root.");
        _mountPoint = new();
        if (!Mount("-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", FullName))
        {
            _mountPoint.Dispose();
            Assert.Skip("This machine lets no disk be mounted.");
        }
    }

    public string FullName => _mountPoint.FullName;

    public string PathOf(params string[] names) => _mountPoint.PathOf(names);

    /// <summary>Lets nothing more be written on the disk, as a disk that turns read-only does.</summary>
    public void MakeReadOnly() => Require(Mount("-o", "remount,ro", FullName));

    public void MakeWritable() => Require(Mount("-o", "remount,rw", FullName));

    /// <summary>Fills whatever room is left.</summary>
    public void Fill()
    {
        using var filler = File.Create(PathOf("filler"));
        try
        {
            while (true)
                filler.Write(new byte[64 << 10]);
        }
        catch (IOException)
        {
        }
    }

    public void Free() => File.Delete(PathOf("filler"));

    public void Dispose()
    {
        Run("umount", "-l", FullName);
        _mountPoint.Dispose();
    }

    private static void Require(bool done) => Assert.True(done, "The disk could not be remounted.");

    private static bool Mount(params string[] arguments) => Run("mount", arguments);

    private static bool Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        });
        if (process is null)
            return false;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
