namespace Veltrop.Platform.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly string _path = Directory.CreateTempSubdirectory("veltrop-").FullName;

    public void Dispose() => Directory.Delete(_path, recursive: true);

    [Fact]
    public void Only_one_copy_of_the_game_holds_a_folder_at_a_time()
    {
        using (new DataFolder(_path))
            Assert.Contains("Another copy", Assert.Throws<IOException>(() => new DataFolder(_path)).Message);

        new DataFolder(_path).Dispose();
    }

    [Fact]
    public void The_device_keeps_its_identifier_until_the_file_is_damaged()
    {
        using var folder = new DataFolder(_path);
        string Identify() => new LocalDeviceIdentity(new LocalFiles(), folder).Id;
        var first = Identify();
        Assert.Equal(first, Identify());

        File.WriteAllText(folder.PathOf("device-id"), "../garbage");

        var second = Identify();
        Assert.NotEqual(first, second);
        Assert.Equal(second, Identify());
    }
}
