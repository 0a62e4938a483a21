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

    [Theory]
    [MemberData(nameof(OddFiles))]
    public void Anything_but_a_regular_file_is_refused_unopened_and_moves_aside_whole(string kind, string fault)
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
    }

    [Theory]
    [InlineData(Bound, true)]
    [InlineData(Bound + 1, false)]
    public void A_file_is_read_up_to_its_bound_and_no_further(int length, bool isRead)
    {
        var path = _folder.PathOf("file");
        File.WriteAllBytes(path, new byte[length]);

        Assert.Equal(isRead ? length : null, _files.ReadBytes(path, Bound)?.Length);
    }

    [Fact]
    public void A_write_that_cannot_replace_what_stands_there_leaves_no_draft_behind()
    {
        var path = _folder.PathOf("save");
        OddFile.Make(OddFile.Folder, path);
        OddFile.Make(OddFile.Pipe, path + ".tmp");

        Assert.Throws<IOException>(() => _files.WriteBytes(path, [1]));

        Assert.Equal(["save"], Directory.GetFileSystemEntries(_folder.FullName).Select(Path.GetFileName));
    }
}
