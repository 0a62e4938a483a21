namespace Veltrop.Game.Tests;

/// <summary>Links at the saves, folders at the drafts' names, and a system that will not tell a file's kind stop no save.</summary>
public sealed class SaveInTheWayTests : SaveFolderTests
{
    public static TheoryData<string> Saves => [.. SaveNames];

    /// <summary>
    /// The folder, and a name in it, with whether the game writes a draft there. No device writes the cloud copy's draft
    /// without its identifier, so a folder at that name may be another's and stays where it is.
    /// </summary>
    public static TheoryData<string, string, bool> Drafts => new()
    {
        { "device", "localData.dat.tmp", true },
        { "device", "cloudData.dat.tmp", true },
        { "cloud", "cloudData.dat.tmp", false },
        { "cloud", $"cloudData.dat.{Device}.tmp", true },
        { "cloud", $"cloudData.dat.json.{Device}.tmp", true },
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
    public void AFolder_at_the_name_of_a_draft_stops_no_save(string folder, string draft, bool isWritten)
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

            // Only the first save at the name meets the folder; the next finds the name free.
            var errors = game.Host.TakeErrors();
            Assert.Equal(isWritten && run == 1 ? 1 : 0, errors.Count);
            Assert.All(errors, error => Assert.Contains(draft, error));
        }

        using (var next = HeadlessGame.Boot(new() { DataFolder = device, CloudFolder = cloud }))
            Assert.Equal(2, next.Store.GetInt(NumberOfGamesSystem.StorageKey));
        Assert.Contains("\"vlt.gamesPlayed\":2", StoreRun.Unscramble(Path.Combine(cloud, EncryptedFileStorage.cloudFileName)));
        var (kept, aside) = isWritten ? (path + ".unreadable1", path) : (path, path + ".unreadable1");
        Assert.Equal(("folder of inside", "nothing"), (OddFile.Describe(kept), OddFile.Describe(aside)));
    }

    /// <summary>
    /// The older status call still tells an empty save for a file: by its length alone it would be taken for a pipe.
    /// </summary>
    [Fact]
    public void A_save_whose_kind_the_system_will_not_tell_is_read_all_the_same()
    {
        PutSave(EncryptedFileStorage.cloudFileName, Save("""
            "vlt.meta.level":6,"vlt.meta.topScore":321,"vlt.gamesPlayed":9
            """));
        File.WriteAllText(Folder.PathOf(EncryptedFileStorage.localFileName), "");

        using var game = HeadlessGame.Boot(new() { DataFolder = Folder.FullName, Files = files => files.RefusedStatusCalls = 1 });

        Assert.Contains("It is empty", Assert.Single(game.Host.TakeErrors()));
        Assert.Equal((6, 321, 9), (game.Contexts.meta.level.value,
            game.Store.GetInt(UpdateBestScoreSystem.StorageKey), game.Store.GetInt(NumberOfGamesSystem.StorageKey)));
        Assert.Equal([EncryptedFileStorage.localFileName + ".unreadable1"],
            Directory.GetFiles(Folder.FullName, "*.unreadable*").Select(Path.GetFileName));
    }
}
