namespace Veltrop.Game.Tests;

/// <summary>Links at the saves, folders at the drafts' names, and a system that will not tell a file's kind stop no save.</summary>
public sealed class SaveInTheWayTests : SaveFolderTests
{
    public static TheoryData<string> Saves => [.. SaveNames];

    /// <summary>The folder, and the name in it, of a draft that the game writes.</summary>
    public static TheoryData<string, string> Drafts => new()
    {
        { "device", "localData.dat.tmp" },
        { "device", "cloudData.dat.tmp" },
        { "cloud", "cloudData.dat.tmp" },
        { "cloud", $"cloudData.dat.{Device}.tmp" },
        { "cloud", $"cloudData.dat.json.{Device}.tmp" },
    };

    [Theory]
    [MemberData(nameof(Saves))]
    public void A_save_reached_through_a_link_stays_a_link_and_the_file_it_leads_to_holds_each_round(string name)
    {
        PutSave(EncryptedFileStorage.cloudFileName, Save(Progress));
        PlayRounds(1);
        var file = OddFile.Elsewhere(Folder.PathOf(name));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.Move(Folder.PathOf(name), file);
        File.CreateSymbolicLink(Folder.PathOf(name), file);

        for (var run = 0; run < 2; run++)
        {
            File.SetLastWriteTimeUtc(file, DateTime.UnixEpoch);
            PlayRounds(1);
            Assert.Equal($"link to {file}", OddFile.Describe(Folder.PathOf(name)));
            Assert.NotEqual(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(file));
        }

        Assert.Equal(6, PlayRounds(0));
        Assert.DoesNotContain(
            Directory.GetFileSystemEntries(Folder.FullName).Concat(Directory.GetFiles(Path.GetDirectoryName(file)!)),
            path => Path.GetFileName(path).StartsWith(name + ".", StringComparison.Ordinal));
    }


    [Theory]
    [MemberData(nameof(Drafts))]
    public void AFolder_at_the_name_of_a_draft_stops_no_save(string folder, string draft)
    {
        var (device, cloud) = (Folder.PathOf("device"), Folder.PathOf("cloud"));
        Directory.CreateDirectory(device);
        File.WriteAllText(Path.Combine(device, LocalDeviceIdentity.FileName), Device);
        var path = Folder.PathOf(folder, draft);
        OddFile.Make(OddFile.Folder, path);

        for (var run = 1; run <= 2; run++)
        {
            using var game = HeadlessGame.Boot(new() { DataFolder = device, CloudFolder = cloud });
            game.PlayRound(new CarefulPlayer(game));
            game.Host.Runtime.ReportQuit();
            Assert.All(game.Host.TakeErrors(), error => Assert.Contains(draft, error));
        }

        using (var next = HeadlessGame.Boot(new() { DataFolder = device, CloudFolder = cloud }))
            Assert.Equal(2, next.Store.GetInt(NumberOfGamesSystem.StorageKey));
        Assert.Contains("\"vlt.gamesPlayed\":2", StoreRun.Unscramble(Path.Combine(cloud, EncryptedFileStorage.cloudFileName)));
        Assert.Equal("folder of inside", OddFile.Describe(File.Exists(path) || Directory.Exists(path) ? path : path + ".unreadable1"));
    }


    [Fact]
    public void A_save_whose_kind_the_system_will_not_tell_is_read_all_the_same()
    {
        PutSave(EncryptedFileStorage.cloudFileName, Save("""
            "vlt.meta.level":6,"vlt.meta.topScore":321,"vlt.gamesPlayed":9
            """));

        using var game = HeadlessGame.Boot(new() { DataFolder = Folder.FullName, Files = files => files.RefusedStatusCalls = 1 });

        Assert.Empty(game.Host.TakeErrors());
        Assert.Equal((6, 321, 9), (game.Contexts.meta.level.value,
            game.Store.GetInt(UpdateBestScoreSystem.StorageKey), game.Store.GetInt(NumberOfGamesSystem.StorageKey)));
        Assert.Empty(Directory.GetFiles(Folder.FullName, "*.unreadable*"));
    }
}
