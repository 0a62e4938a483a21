/*
 * Checks that a data folder is held by one owner at a time, that a path which is no folder is
 * explained in the error, and that the device identifier lives in a file there. The tests work on
 * real files and links in a temporary folder, which is removed with the test.
 */
namespace Veltrop.Platform.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Only_one_copy_of_the_game_holds_a_folder_at_a_time()
    {
        using (new DataFolder(_folder.FullName))
            Assert.Contains("Another copy", Assert.Throws<IOException>(() => new DataFolder(_folder.FullName)).Message);

        // Opening it again succeeds just because the using block above has released the hold.
        new DataFolder(_folder.FullName).Dispose();
    }

    [Theory]
    [InlineData("loop", "goes round in a loop")]
    [InlineData("inside a loop", "loop' in its path is a link that goes round in a loop")]
    [InlineData("broken link", "which does not exist")]
    [InlineData("file", "is a file, not a folder")]
    public void A_data_folder_that_is_no_folder_is_told_for_what_it_is(string kind, string told)
    {
        var path = _folder.PathOf("data");
        switch (kind)
        {
            case "loop":
                // The link points to itself, so following it never arrives anywhere.
                File.CreateSymbolicLink(path, path);
                break;
            case "inside a loop":
                File.CreateSymbolicLink(_folder.PathOf("loop"), _folder.PathOf("loop"));
                // Here the path itself is ordinary and the loop is in its parent, which the
                // message has to name.
                path = Path.Combine(_folder.PathOf("loop"), "data");
                break;
            case "broken link":
                File.CreateSymbolicLink(path, _folder.PathOf("gone"));
                break;
            default:
                File.WriteAllText(path, "");
                break;
        }

        var message = Assert.Throws<IOException>(() => new DataFolder(path)).Message;

        Assert.Contains(told, message);
        // A message that something already exists would mislead. The expected "does not exist"
        // passes, as it lacks the final s.
        Assert.DoesNotContain("exists", message);
    }

    [Fact]
    public void The_device_keeps_its_identifier_until_the_file_is_damaged()
    {
        using var folder = new DataFolder(_folder.FullName);
        // Each call makes a new identity object, so equal answers must come from the file and not
        // from memory.
        string Identify() => new LocalDeviceIdentity(new LocalFiles(), folder).Id;
        var first = Identify();
        Assert.Equal(first, Identify());

        File.WriteAllText(folder.PathOf("device-id"), "../garbage");

        // The damaged text is not taken as an identifier: a new one is made and stored, as the
        // next call returns it again.
        var second = Identify();
        Assert.NotEqual(first, second);
        Assert.Equal(second, Identify());
    }
}
