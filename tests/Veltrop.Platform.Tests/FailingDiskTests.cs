/*
 * Makes real disks and descriptors fail and checks that a save is either replaced whole or left as
 * it was, with the right kind of fault reported. Failures are brought about through the Before
 * hook of LocalFiles, which runs ahead of each file operation, or through a SmallDisk that can be
 * filled or made read-only. The native calls at the end serve to swap an open descriptor, which
 * makes a real flush fail.
 */
using System.Runtime.InteropServices;

namespace Veltrop.Platform.Tests;

/// <summary>A disk that refuses a write, a flush or every write is never taken to have kept the file.</summary>
public sealed class FailingDiskTests : IDisposable
{
    private const int PathOnly = 0x200000;

    private readonly TemporaryFolder _folder = new();
    private readonly LocalFiles _files = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_draft_that_the_disk_did_not_flush_never_replaces_the_file()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The draft's descriptor is found in /proc.");
        var path = _folder.PathOf("save");
        _files.WriteBytes(path, [1]);

        // A descriptor that only names the file takes the write's place, so the flush fails as a failing disk's does.
        _files.Before = (operation, draft) =>
        {
            // The hook is called after the write and before the flush, so the draft is complete
            // and the flush is the first step to fail.
            if (operation == FileOperation.Flush)
                ReplaceWithPathOnly(draft);
        };
        var failure = Assert.Throws<IOException>(() => _files.WriteBytes(path, [2]));

        Assert.Contains("flushed", failure.Message);
        Assert.Equal([1], File.ReadAllBytes(path));
        // The draft has to be gone as well, so the save is the one entry left.
        Assert.Equal(["save"], Directory.GetFileSystemEntries(_folder.FullName).Select(Path.GetFileName));
    }

    [Fact]
    public void A_rename_that_the_system_refuses_copies_nothing_and_leaves_both_files_whole()
    {
        // The two files stand on different file systems, across which a rename is refused.
        using var disk = new SmallDisk();
        var (path, across) = (_folder.PathOf("save.tmp"), disk.PathOf("save"));
        File.WriteAllBytes(path, [1]);
        File.WriteAllBytes(across, [2]);

        var failure = Assert.Throws<IOException>(() => _files.Move(path, across));

        Assert.Contains("cross-device", failure.Message);
        Assert.Equal(WriteFault.Other, WriteFaults.Of(failure));
        Assert.Equal([1], File.ReadAllBytes(path));
        Assert.Equal([2], File.ReadAllBytes(across));
    }

    [Fact]
    public void A_write_flushes_its_draft_before_the_rename_and_the_folder_after_it()
    {
        var path = _folder.PathOf("save");
        var steps = new List<(FileOperation, string)>();
        _files.Before = (operation, at) => steps.Add((operation, at));

        _files.WriteBytes(path, [1]);

        // The order is what makes the save last. Bytes flushed after the rename could leave the
        // name on an empty file after a crash, and the rename itself is kept just when the folder
        // is flushed too.
        Assert.Equal(
            [
                (FileOperation.Create, path + ".tmp"), (FileOperation.Write, path + ".tmp"),
                (FileOperation.Flush, path + ".tmp"), (FileOperation.Move, path + ".tmp"),
                (FileOperation.Flush, _folder.FullName),
            ],
            steps);
    }

    [Fact]
    public void A_read_only_data_folder_is_used_to_read_and_held_by_one_copy_at_a_time()
    {
        using var disk = new SmallDisk();
        File.WriteAllText(disk.PathOf("kept"), "progress");
        new DataFolder(disk.FullName).Dispose();
        disk.MakeReadOnly();

        using (var folder = new DataFolder(disk.FullName))
        {
            // The folder opens despite the fault and reports it through Unwritable, so reading
            // goes on while a write fails with the same fault.
            Assert.Equal(WriteFault.ReadOnly, folder.Unwritable);
            Assert.Equal("progress", _files.ReadText(folder.PathOf("kept"), 64));
            var failure = Assert.Throws<IOException>(() => _files.WriteText(folder.PathOf("kept"), "more"));
            Assert.Equal(WriteFault.ReadOnly, WriteFaults.Of(failure));
            // The hold on the folder must work without writing, or two copies could share a
            // read-only one.
            Assert.Contains("Another copy", Assert.Throws<IOException>(() => new DataFolder(disk.FullName)).Message);
        }

        disk.MakeWritable();
        // The state is found when a folder is opened, so a new one is made after the disk can be
        // written again.
        using var writable = new DataFolder(disk.FullName);
        Assert.Null(writable.Unwritable);
    }

    [Fact]
    public void A_full_disk_is_told_as_full_and_keeps_the_file()
    {
        using var disk = new SmallDisk();
        var path = disk.PathOf("save");
        _files.WriteBytes(path, [1]);
        // The first save must be in place before the disk is filled. The 64 KiB draft then finds
        // no room, and its remains are removed.
        disk.Fill();

        var failure = Assert.Throws<IOException>(() => _files.WriteBytes(path, new byte[64 << 10]));

        Assert.Equal(WriteFault.Full, WriteFaults.Of(failure));
        Assert.Equal([1], File.ReadAllBytes(path));
        Assert.False(File.Exists(path + ".tmp"));
    }

    private static void ReplaceWithPathOnly(string path)
    {
        // Entries of this folder are links named by descriptor number that lead to the open files.
        // Single throws unless exactly one descriptor is open on the draft.
        var descriptor = new DirectoryInfo("/proc/self/fd").EnumerateFileSystemInfos()
            .Single(entry => entry.LinkTarget == path).Name;
        var pathOnly = Open(path, PathOnly);
        Assert.True(pathOnly >= 0);
        // dup2 closes the writer's descriptor and puts the new file under the same number, so the
        // writer goes on without noticing.
        Assert.True(Duplicate(pathOnly, int.Parse(descriptor)) >= 0);
        // The duplicate stays open under the writer's number, so this one can be closed.
        Assert.Equal(0, Close(pathOnly));
    }

    /// <summary>
    /// The path is passed as UTF-8, the form in which .NET hands file names to Linux.
    /// </summary>
    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "dup2")]
    private static extern int Duplicate(int descriptor, int replaced);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
