namespace Veltrop.Game.Tests;

/// <summary>Whatever stands where a save belongs, the game keeps it aside, tells the player and saves in its place.</summary>
public sealed class OddSaveTests : IDisposable
{
    private const string Progress = """ "vlt.meta.level":4,"vlt.gamesPlayed":3 """;

    private readonly TemporaryFolder _folder = new();

    public static TheoryData<string, string> OddFiles => new MatrixTheoryData<string, string>(
        OddFile.Kinds, [EncryptedFileStorage.cloudFileName, EncryptedFileStorage.localFileName]);

    public static TheoryData<string, string> OddOtherFiles => new MatrixTheoryData<string, string>(
        OddFile.Kinds, [LocalRemoteSettings.FileName, "profile.json", LocalDeviceIdentity.FileName]);

    public static TheoryData<string> OtherShapes =>
    [
        $$"""{"__storage":{{{Progress}}},"__meta_string_lists":[],"__objects":[],"__ints":[],"__format":2}""",
        """{"__storage":[4,3],"__meta_string_lists":[],"__objects":[],"__ints":[]}""",
        """{"__storage":"vlt.meta.level"}""",
    ];

    public static TheoryData<string, bool> ConvertedLevels => new MatrixTheoryData<string, bool>(
        ["\"7\"", "7.0", "7"], [false, true]);

    public void Dispose() => _folder.Dispose();

    [Theory(Timeout = OddFile.Patience)]
    [MemberData(nameof(OddFiles))]
    public Task Whatever_stands_at_a_save_is_kept_aside_and_saved_in_its_place(string kind, string name) =>
        Task.Run(() =>
        {
            var isCloudFile = name == EncryptedFileStorage.cloudFileName;
            if (!isCloudFile)
                PutSave(EncryptedFileStorage.cloudFileName, Save(Progress));
            OddFile.Make(kind, _folder.PathOf(name));

            PlayOnce(expectedLevel: isCloudFile ? 1 : 4, expectedGames: isCloudFile ? 0 : 3);

            Assert.Equal(
                kind is OddFile.Folder ? FileKind.Folder : FileKind.Other,
                new LocalFiles().KindOf(_folder.PathOf(name + ".unreadable1")));
            Assert.DoesNotContain(Directory.GetFiles(_folder.FullName), path => path.EndsWith(".tmp", StringComparison.Ordinal));
        }, TestContext.Current.CancellationToken);

    [Theory(Timeout = OddFile.Patience)]
    [MemberData(nameof(OddOtherFiles))]
    public Task Whatever_stands_at_another_file_of_the_folder_costs_a_message_and_no_progress(string kind, string name) =>
        Task.Run(() =>
        {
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
        }, TestContext.Current.CancellationToken);

    [Theory]
    [MemberData(nameof(OtherShapes))]
    public void A_save_of_a_later_version_or_of_another_shape_is_kept_aside_unchanged(string json)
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

    private static string Save(string values, string ints = "[]") =>
        $$"""{"__storage":{{{values}}},"__meta_string_lists":[],"__objects":[],"__ints":{{ints}}}""";

    private static string TextOf(HeadlessGame game, string code) =>
        game.Resolve<LocalizationService>().GetLocalizedText(code);

    private string PutSave(string name, string json)
    {
        File.WriteAllText(_folder.PathOf(name), StoreRun.Scramble(json));
        return File.ReadAllText(_folder.PathOf(name));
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
