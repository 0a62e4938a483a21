namespace Veltrop.Game.Tests;

/// <summary>Whatever stands where a save belongs, the game keeps it aside, tells the player and saves in its place.</summary>
public sealed class OddSaveTests : IDisposable
{
    private const string Progress = """ "vlt.meta.level":4,"vlt.gamesPlayed":3 """;

    private readonly TemporaryFolder _folder = new();

    private const string Device = "00112233445566778899aabbccddeeff";

    private static readonly string[] SaveNames = [EncryptedFileStorage.cloudFileName, EncryptedFileStorage.localFileName];

    public static TheoryData<string, string> OddFiles =>
        new MatrixTheoryData<string, string>([.. OddFile.Kinds, .. OddFile.Links], SaveNames);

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

    public static TheoryData<string, string> OddOtherFiles => new MatrixTheoryData<string, string>(
        OddFile.Kinds, [LocalRemoteSettings.FileName, "profile.json", LocalDeviceIdentity.FileName]);

    public static TheoryData<string> OtherShapes =>
    [
        "",
        $$"""{"__storage":{{{Progress}}},"__meta_string_lists":[],"__objects":[],"__ints":[],"__format":2}""",
        """{"__storage":[4,3],"__meta_string_lists":[],"__objects":[],"__ints":[]}""",
        """{"__storage":"vlt.meta.level"}""",
    ];

    public static TheoryData<string, bool> ConvertedLevels => new MatrixTheoryData<string, bool>(
        ["\"7\"", "7.0", "7"], [false, true]);

    public void Dispose() => _folder.Dispose();

    [Theory(Timeout = OddFile.Patience)]
    [MemberData(nameof(OddFiles))]
    public async Task Whatever_stands_at_a_save_is_kept_aside_and_saved_in_its_place(string kind, string name)
    {
        await OddFile.AwayFromTheRunner(TestContext.Current.CancellationToken);
        var isCloudFile = name == EncryptedFileStorage.cloudFileName;
        if (!isCloudFile)
            PutSave(EncryptedFileStorage.cloudFileName, Save(Progress));
        OddFile.Make(kind, _folder.PathOf(name));
        var was = OddFile.Describe(_folder.PathOf(name));

        PlayOnce(expectedLevel: isCloudFile ? 1 : 4, expectedGames: isCloudFile ? 0 : 3);

        Assert.Equal(was, OddFile.Describe(_folder.PathOf(name + ".unreadable1")));
        Assert.DoesNotContain(Directory.GetFiles(_folder.FullName), path => path.EndsWith(".tmp", StringComparison.Ordinal));
    }

    [Theory(Timeout = OddFile.Patience)]
    [MemberData(nameof(OddOtherFiles))]
    public async Task Whatever_stands_at_another_file_of_the_folder_costs_a_message_and_no_progress(string kind, string name)
    {
        await OddFile.AwayFromTheRunner(TestContext.Current.CancellationToken);
        PutSave(EncryptedFileStorage.cloudFileName, Save(Progress));
        OddFile.Make(kind, _folder.PathOf(name));

        using (var game = HeadlessGame.Boot(new() { DataFolder = _folder.FullName }))
        {
            var errors = game.Host.TakeErrors();
            Assert.NotEmpty(errors);
            Assert.All(errors, error => Assert.Contains(name, error));
            Assert.Equal(4, game.Contexts.meta.level.value);
            game.PlayRound(new CarefulPlayer(game));
            game.Host.Runtime.ReportQuit();
            game.Host.TakeErrors();
        }

        using var next = HeadlessGame.Boot(new() { DataFolder = _folder.FullName });
        next.Host.TakeErrors();
        Assert.Equal(4, next.Store.GetInt("vlt.gamesPlayed"));
        if (name != LocalRemoteSettings.FileName)
        {
            Assert.Equal(
                kind is OddFile.Folder ? FileKind.Folder : FileKind.Other,
                new LocalFiles().KindOf(_folder.PathOf(name + ".unreadable1")));
        }
    }

    [Theory]
    [MemberData(nameof(OtherShapes))]
    public void A_save_empty_of_a_later_version_or_of_another_shape_is_kept_aside_unchanged(string json)
    {
        var text = PutSave(EncryptedFileStorage.cloudFileName, json);

        PlayOnce(expectedLevel: 1, expectedGames: 0);

        Assert.Equal(text, File.ReadAllText(_folder.PathOf(EncryptedFileStorage.cloudFileName + ".unreadable1")));
    }

    [Theory]
    [MemberData(nameof(ConvertedLevels))]
    public void A_level_that_the_load_turns_into_a_whole_number_is_the_level_and_stays_one(string level, bool isInt)
    {
        var ints = isInt ? """["vlt.meta.level"]""" : "[]";
        PutSave(EncryptedFileStorage.cloudFileName, Save($""" "vlt.meta.level":{level} """, ints));

        var reached = 7;
        for (var run = 0; run < 2; run++)
        {
            using var game = HeadlessGame.Boot(new() { DataFolder = _folder.FullName });
            Assert.Equal(reached, game.Contexts.meta.level.value);
            game.PlayRound(new CarefulPlayer(game));
            game.Host.Runtime.ReportQuit();
            Assert.Empty(game.Host.TakeErrors());
            reached = game.Store.GetInt("vlt.meta.level");
        }

        Assert.Empty(Directory.GetFiles(_folder.FullName, "*.unreadable*"));
    }

    [Fact]
    public void A_save_too_large_to_read_back_is_not_written_and_the_player_is_told()
    {
        var text = StoreRun.Padded("vlt.meta.topScore", 777, EncryptedFileStorage.MaxFileLength);
        File.WriteAllText(_folder.PathOf(EncryptedFileStorage.cloudFileName), text);

        using (var game = HeadlessGame.Boot(new() { DataFolder = _folder.FullName }))
        {
            Assert.Equal(777, game.Store.GetInt("vlt.meta.topScore"));
            game.RunUntil(() => game.Shows(TextOf(game, NotSavedMessage.NotSaved)), seconds: 1f);
            Assert.Contains("could not be saved", Assert.Single(game.Host.TakeErrors()));
            game.PlayRound(new CarefulPlayer(game));
            game.Host.Runtime.ReportQuit();
            Assert.Empty(game.Host.TakeErrors());
        }

        Assert.Equal(text, File.ReadAllText(_folder.PathOf(EncryptedFileStorage.cloudFileName)));
        using var next = HeadlessGame.Boot(new() { DataFolder = _folder.FullName });
        Assert.Equal(777, next.Store.GetInt("vlt.meta.topScore"));
        Assert.Contains("could not be saved", Assert.Single(next.Host.TakeErrors()));
    }

    [Fact]
    public void Something_unreadable_that_cannot_be_moved_is_told_as_it_is_and_never_written_over()
    {
        var damaged = PutSave(EncryptedFileStorage.cloudFileName, "damaged");
        var path = _folder.PathOf(EncryptedFileStorage.cloudFileName);

        using (var game = HeadlessGame.Boot(new()
        {
            DataFolder = _folder.FullName,
            Files = files => files.Before = (operation, moved) =>
            {
                if (operation == FileOperation.Move && moved == path)
                    throw new IOException("The file is in use.");
            },
        }))
        {
            Assert.Contains("cannot be kept aside", game.Host.TakeErrors()[0]);
            Assert.True(game.Shows(TextOf(game, KeptAsideMessage.NotKeptAside)));
            game.PlayRound(new CarefulPlayer(game));
            game.Host.Runtime.ReportQuit();
            Assert.Equal(damaged, File.ReadAllText(path));
            Assert.Empty(Directory.GetFiles(_folder.FullName, "*.unreadable*"));

            // Once the file can be moved, the next save keeps it aside.
            game.Host.TakeErrors();
            game.Platform.Files.Before = null;
        }

        Assert.Equal(damaged, File.ReadAllText(path + ".unreadable1"));
    }

    [Theory]
    [MemberData(nameof(Saves))]
    public void A_save_reached_through_a_link_stays_a_link_and_the_file_it_leads_to_holds_each_round(string name)
    {
        PutSave(EncryptedFileStorage.cloudFileName, Save(Progress));
        PlayRounds(1);
        var file = OddFile.Elsewhere(_folder.PathOf(name));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.Move(_folder.PathOf(name), file);
        File.CreateSymbolicLink(_folder.PathOf(name), file);

        for (var run = 0; run < 2; run++)
        {
            File.SetLastWriteTimeUtc(file, DateTime.UnixEpoch);
            PlayRounds(1);
            Assert.Equal($"link to {file}", OddFile.Describe(_folder.PathOf(name)));
            Assert.NotEqual(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(file));
        }

        Assert.Equal(6, PlayRounds(0));
        Assert.DoesNotContain(
            Directory.GetFileSystemEntries(_folder.FullName).Concat(Directory.GetFiles(Path.GetDirectoryName(file)!)),
            path => Path.GetFileName(path).StartsWith(name + ".", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Drafts))]
    public void A_folder_at_the_name_of_a_draft_stops_no_save(string folder, string draft)
    {
        var (device, cloud) = (_folder.PathOf("device"), _folder.PathOf("cloud"));
        Directory.CreateDirectory(device);
        File.WriteAllText(Path.Combine(device, LocalDeviceIdentity.FileName), Device);
        var path = _folder.PathOf(folder, draft);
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

        using var game = HeadlessGame.Boot(new() { DataFolder = _folder.FullName, Files = files => files.RefusedStatusCalls = 1 });

        Assert.Empty(game.Host.TakeErrors());
        Assert.Equal((6, 321, 9), (game.Contexts.meta.level.value,
            game.Store.GetInt(UpdateBestScoreSystem.StorageKey), game.Store.GetInt(NumberOfGamesSystem.StorageKey)));
        Assert.Empty(Directory.GetFiles(_folder.FullName, "*.unreadable*"));
    }

    private static string Save(string values, string ints = "[]") =>
        $$"""{"__storage":{{{values}}},"__meta_string_lists":[],"__objects":[],"__ints":{{ints}}}""";

    private static string TextOf(HeadlessGame game, string code) =>
        game.Resolve<LocalizationService>().GetLocalizedText(code);

    private string PutSave(string name, string json)
    {
        File.WriteAllText(_folder.PathOf(name), StoreRun.Scramble(json));
        return File.ReadAllText(_folder.PathOf(name));
    }

    /// <summary>Plays the rounds in one run and quits.</summary>
    /// <returns>The rounds played by then.</returns>
    private int PlayRounds(int count)
    {
        using var game = HeadlessGame.Boot(new() { DataFolder = _folder.FullName });
        for (var round = 0; round < count; round++)
            game.PlayRound(new CarefulPlayer(game));
        game.Host.Runtime.ReportQuit();
        Assert.Empty(game.Host.TakeErrors());
        return game.Store.GetInt(NumberOfGamesSystem.StorageKey);
    }

    /// <summary>Boots on the folder as it stands, plays a round and quits; then boots again on what that saved.</summary>
    private void PlayOnce(int expectedLevel, int expectedGames)
    {
        using (var game = HeadlessGame.Boot(new() { DataFolder = _folder.FullName }))
        {
            Assert.Contains("kept aside", Assert.Single(game.Host.TakeErrors()));
            Assert.True(game.Shows(TextOf(game, KeptAsideMessage.KeptAside)));
            Assert.Equal(expectedLevel, game.Contexts.meta.level.value);
            game.PlayRound(new CarefulPlayer(game));
            game.Host.Runtime.ReportQuit();
            Assert.Empty(game.Host.TakeErrors());
        }

        using var next = HeadlessGame.Boot(new() { DataFolder = _folder.FullName });
        Assert.Empty(next.Host.TakeErrors());
        Assert.Equal(expectedGames + 1, next.Store.GetInt("vlt.gamesPlayed"));
    }
}
