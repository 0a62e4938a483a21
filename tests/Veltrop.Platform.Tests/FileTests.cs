/*
 * Puts folders, pipes, devices, links and oversized files where a save or its draft belongs, and
 * checks how LocalFiles reads, writes and moves them aside. OddFile makes such an entry and
 * describes it, and tests compare the description from before with the one after to prove that
 * nothing was changed. Tests that could block on a pipe or device first await AwayFromTheRunner
 * and carry a timeout. The Before hook shows or interrupts the steps of a write.
 */
namespace Veltrop.Platform.Tests;

/// <summary>Whatever stands at a path, reading it is bounded and never waits.</summary>
public sealed class FileTests : IDisposable
{
    /// <summary>
    /// The largest length that a read accepts: 4096 bytes are returned, 4097 give null.
    /// </summary>
    private const int Bound = 4096;

    private readonly TemporaryFolder _folder = new();
    private readonly LocalFiles _files = new();

    /// <summary>
    /// Each kind is paired with words that the error must hold. A link is judged by what it leads
    /// to, so one to a folder is told as a folder.
    /// </summary>
    public static TheoryData<string, string> OddFiles => new()
    {
        { OddFile.Folder, "folder" },
        { OddFile.Pipe, "not a regular file" },
        { OddFile.Zeros, "not a regular file" },
        { OddFile.Noise, "not a regular file" },
        { OddFile.LinkToFolder, "folder" },
        { OddFile.Loop, "not a regular file" },
        { OddFile.BrokenLink, "not a regular file" },
    };

    public static TheoryData<string> OddDrafts =>
        [OddFile.Folder, OddFile.Pipe, OddFile.LinkToFolder, OddFile.Loop, OddFile.BrokenLink, OddFile.LinkToFile];

    /// <summary>
    /// The matrix runs each kind twice, once with one status call refused and once with two.
    /// </summary>
    public static TheoryData<string, int> AllKindsWithRefusals => new MatrixTheoryData<string, int>(
        [.. OddFile.Kinds, .. OddFile.Links, OddFile.LinkToFile, "file", "empty file", "nothing"], [1, 2]);

    public void Dispose() => _folder.Dispose();

    [Theory(Timeout = OddFile.Patience)]
    [MemberData(nameof(OddFiles))]
    public async Task Anything_but_a_regular_file_is_refused_unopened_and_moves_aside_whole(string kind, string fault)
    {
        // A timeout can only be noticed once the test has given its thread back, so this comes
        // before the first call that might wait.
        await OddFile.AwayFromTheRunner(TestContext.Current.CancellationToken);
        var path = _folder.PathOf("save");
        OddFile.Make(kind, path);
        var was = OddFile.Describe(path);

        Assert.True(_files.Exists(path));
        Assert.Contains(fault, Assert.Throws<IOException>(() => _files.ReadBytes(path, Bound)).Message);
        Assert.Throws<IOException>(() => _files.Append(path, [1]));

        // Moving aside renames the entry to the first numbered name, here save.odd1, without
        // opening it. The save's own name is then free for the write below.
        _files.KeepAside(path, "odd");
        Assert.False(_files.Exists(path));
        Assert.Equal(was, OddFile.Describe(path + ".odd1"));
        _files.WriteBytes(path, [1, 2]);
        Assert.Equal([1, 2], _files.ReadBytes(path, Bound));
    }

    [Theory]
    [InlineData(Bound, true)]
    [InlineData(Bound + 1, false)]
    public void A_file_is_read_up_to_its_bound_and_no_further(int length, bool isRead)
    {
        var path = _folder.PathOf("file");
        File.WriteAllBytes(path, new byte[length]);

        // A file over the bound gives null and not its first 4096 bytes, so no caller takes a
        // cut-off file for a whole one.
        Assert.Equal(isRead ? length : null, _files.ReadBytes(path, Bound)?.Length);
    }

    /// <summary>
    /// A file of the system that says it is empty and holds far more, as a link at a save may lead to. Its kind lets it
    /// through, so only the bound keeps the read short: the bytes that this thread reads are counted.
    /// </summary>
    [Fact]
    public void A_file_that_holds_more_than_it_reports_is_read_no_further_than_its_bound()
    {
        const string SaysEmpty = "/proc/self/smaps";
        var path = _folder.PathOf("save");
        File.CreateSymbolicLink(path, SaysEmpty);
        // Makes sure of the premise: the file passes as regular and claims a length of 0, so
        // neither check would stop the read.
        Assert.Equal((FileKind.Regular, 0), (_files.KindOf(path), new FileInfo(SaysEmpty).Length));

        var before = BytesReadByThisThread();
        Assert.Null(_files.ReadBytes(path, Bound));

        // One byte past the bound must be read to know that there is more, hence at least 4097.
        // The difference also holds the first reading of the counter, for which the upper limit of
        // 8192 leaves room.
        Assert.InRange(BytesReadByThisThread() - before, Bound + 1, 2 * Bound);
    }

    [Theory(Timeout = OddFile.Patience)]
    [InlineData(OddFile.Folder)]
    [InlineData(OddFile.LinkToFolder)]
    public async Task A_write_that_cannot_replace_what_stands_there_leaves_it_and_no_draft_behind(string kind)
    {
        await OddFile.AwayFromTheRunner(TestContext.Current.CancellationToken);
        var path = _folder.PathOf("save");
        OddFile.Make(kind, path);
        // The draft's name is taken as well, so the write has to clear it and still leave no draft
        // when the final rename fails.
        OddFile.Make(OddFile.Pipe, path + ".tmp");
        var was = OddFile.Describe(path);

        Assert.Throws<IOException>(() => _files.WriteBytes(path, [1]));

        Assert.Equal(was, OddFile.Describe(path));
        Assert.DoesNotContain(Directory.GetFileSystemEntries(_folder.FullName), entry => entry.EndsWith(".tmp"));
    }

    [Fact]
    public void A_write_through_a_link_to_a_file_keeps_the_link_and_replaces_the_file_from_a_draft_beside_it()
    {
        var path = _folder.PathOf("save");
        var file = OddFile.Elsewhere(path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, "kept");
        File.CreateSymbolicLink(_folder.PathOf("link"), file);
        // The save leads to the file through two links, the first of them relative, and both have
        // to be followed.
        File.CreateSymbolicLink(path, "link");
        var drafts = new List<string>();
        _files.Before = (operation, draft) =>
        {
            if (operation == FileOperation.Create)
                drafts.Add(draft);
        };

        _files.WriteBytes(path, [1, 2]);

        Assert.Equal("link to link", OddFile.Describe(path));
        Assert.Equal([1, 2], File.ReadAllBytes(file));
        // The draft stands beside the real file and not beside the link, so the rename stays
        // within one folder.
        Assert.Equal([file + ".tmp"], drafts);
        Assert.Empty(Directory.GetFiles(_folder.FullName, "*.tmp", SearchOption.AllDirectories));
    }

    [Theory(Timeout = OddFile.Patience)]
    [MemberData(nameof(OddDrafts))]
    public async Task Whatever_stands_at_the_name_of_a_draft_gives_way_and_what_it_holds_stays_whole(string kind)
    {
        await OddFile.AwayFromTheRunner(TestContext.Current.CancellationToken);
        var path = _folder.PathOf("save");
        OddFile.Make(kind, path + ".tmp");
        // Some kinds link to things in this folder. Its content is described before the writes to
        // prove that they did not go through the link.
        var elsewhere = Directory.Exists(_folder.PathOf("elsewhere"))
            ? Directory.GetFileSystemEntries(_folder.PathOf("elsewhere")).Select(OddFile.Describe).ToArray()
            : [];

        _files.WriteBytes(path, [1]);
        // The second write shows that the draft's name was really freed and not just avoided once.
        _files.WriteBytes(path, [2]);

        Assert.Equal([2], _files.ReadBytes(path, Bound));
        // Just the folder, which holds something, is kept under a new name. Pipes and links are
        // removed, as what a link leads to lives elsewhere.
        Assert.Equal(kind is OddFile.Folder ? "folder of inside" : "nothing", OddFile.Describe(path + ".tmp.unreadable1"));
        Assert.False(_files.Exists(path + ".tmp"));
        Assert.Equal(elsewhere, elsewhere.Length == 0
            ? []
            : Directory.GetFileSystemEntries(_folder.PathOf("elsewhere")).Select(OddFile.Describe).ToArray());
    }

    [Fact]
    public void Two_writers_of_one_file_each_write_their_own_draft()
    {
        var path = _folder.PathOf("save");
        var isInterrupted = false;
        _files.Before = (operation, _) =>
        {
            // The inner write calls this hook too, so the flag has to be set before it starts or
            // it would call itself without end.
            if (operation != FileOperation.Write || isInterrupted)
                return;
            isInterrupted = true;
            _files.WriteBytes(path, [2], "second");
        };

        _files.WriteBytes(path, [1], "first");

        // The second writer starts and finishes while the first has made its draft but not written
        // it. The first renames last, so its content stays, and neither draft is left over.
        Assert.Equal([1], _files.ReadBytes(path, Bound));
        Assert.Equal(["save"], Directory.GetFileSystemEntries(_folder.FullName).Select(Path.GetFileName));
    }

    [Theory(Timeout = OddFile.Patience)]
    [MemberData(nameof(AllKindsWithRefusals))]
    public async Task Where_the_system_refuses_its_status_calls_each_kind_is_told_all_the_same(string kind, int refused)
    {
        await OddFile.AwayFromTheRunner(TestContext.Current.CancellationToken);
        var path = _folder.PathOf("save");
        if (kind is "file" or "empty file")
            File.WriteAllBytes(path, kind == "file" ? [1] : []);
        else if (kind != "nothing")
            OddFile.Make(kind, path);
        // The answer with all calls at work is the measure for the one given after refusals.
        var told = _files.KindOf(path);

        _files.RefusedStatusCalls = refused;

        // With no status call left, only a length tells a regular file.
        Assert.Equal(kind == "empty file" && refused == 2 ? FileKind.Other : told, _files.KindOf(path));
        // An empty file is left out, as with two refusals it counts as Other and would not be
        // read.
        if (told == FileKind.Regular && kind != "empty file")
            Assert.NotNull(_files.ReadBytes(path, Bound));
    }

    // The system's count for the thread, which this read of it does not yet hold.
    private static long BytesReadByThisThread() => long.Parse(
        File.ReadLines("/proc/thread-self/io").First(line => line.StartsWith("rchar:", StringComparison.Ordinal))[6..],
        System.Globalization.CultureInfo.InvariantCulture);
}
