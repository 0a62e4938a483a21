namespace Veltrop.Platform.Tests;

/// <summary>Whatever stands at a path, reading it is bounded and never waits.</summary>
public sealed class FileTests : IDisposable
{
    private const int Bound = 4096;

    private readonly TemporaryFolder _folder = new();
    private readonly LocalFiles _files = new();

    public static TheoryData<string, string> OddFiles => new()
    {
        { OddFile.Folder, "folder" },
        { OddFile.Pipe, "not a regular file" },
        { OddFile.Zeros, "not a regular file" },
        { OddFile.Noise, "not a regular file" },
    };

    public void Dispose() => _folder.Dispose();

    [Theory(Timeout = OddFile.Patience)]
    [MemberData(nameof(OddFiles))]
    public Task Anything_but_a_regular_file_is_refused_unopened_and_moves_aside_whole(string kind, string fault) =>
        Task.Run(() =>
        {
            var path = _folder.PathOf("save");
            OddFile.Make(kind, path);

            Assert.True(_files.Exists(path));
            Assert.Contains(fault, Assert.Throws<IOException>(() => _files.ReadBytes(path, Bound)).Message);
            Assert.Throws<IOException>(() => _files.Append(path, [1]));

            _files.KeepAside(path, "odd");
            Assert.False(_files.Exists(path));
            Assert.Equal(kind is OddFile.Folder ? FileKind.Folder : FileKind.Other, _files.KindOf(path + ".odd1"));
            _files.WriteBytes(path, [1, 2]);
            Assert.Equal([1, 2], _files.ReadBytes(path, Bound));
        }, TestContext.Current.CancellationToken);

    [Theory]
    [InlineData(Bound, true)]
    [InlineData(Bound + 1, false)]
    public void A_file_is_read_up_to_its_bound_and_no_further(int length, bool isRead)
    {
        var path = _folder.PathOf("file");
        File.WriteAllBytes(path, new byte[length]);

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
        Assert.Equal((FileKind.Regular, 0), (_files.KindOf(path), new FileInfo(SaysEmpty).Length));

        var before = BytesReadByThisThread();
        Assert.Null(_files.ReadBytes(path, Bound));

        Assert.InRange(BytesReadByThisThread() - before, Bound + 1, 2 * Bound);
    }

    [Fact(Timeout = OddFile.Patience)]
    public Task A_write_that_cannot_replace_what_stands_there_leaves_no_draft_behind() =>
        Task.Run(() =>
        {
            var path = _folder.PathOf("save");
            OddFile.Make(OddFile.Folder, path);
            OddFile.Make(OddFile.Pipe, path + ".tmp");

            Assert.Throws<IOException>(() => _files.WriteBytes(path, [1]));

            Assert.Equal(["save"], Directory.GetFileSystemEntries(_folder.FullName).Select(Path.GetFileName));
        }, TestContext.Current.CancellationToken);

    // The system's count for the thread, which this read of it does not yet hold.
    private static long BytesReadByThisThread() => long.Parse(
        File.ReadLines("/proc/thread-self/io").First(line => line.StartsWith("rchar:", StringComparison.Ordinal))[6..],
        System.Globalization.CultureInfo.InvariantCulture);
}
