namespace Veltrop.Game.Tests;

/// <summary>A data folder of its own for each case, and ways to put saves in it and to play on it.</summary>
public abstract class SaveFolderTests : IDisposable
{
    private protected const string Progress = """ "vlt.meta.level":4,"vlt.gamesPlayed":3 """;

    private protected const string Device = "00112233445566778899aabbccddeeff";

    private protected static readonly string[] SaveNames = [EncryptedFileStorage.cloudFileName, EncryptedFileStorage.localFileName];

    private protected TemporaryFolder Folder { get; } = new();

    public void Dispose()
    {
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    private protected static string Save(string values, string ints = "[]") =>
        $$"""{"__storage":{{{values}}},"__meta_string_lists":[],"__objects":[],"__ints":{{ints}}}""";

    private protected static string TextOf(HeadlessGame game, string code) =>
        game.Resolve<LocalizationService>().GetLocalizedText(code);

    private protected string PutSave(string name, string json)
    {
        File.WriteAllText(Folder.PathOf(name), StoreRun.Scramble(json));
        return File.ReadAllText(Folder.PathOf(name));
    }

    /// <summary>Plays the rounds in one run and quits.</summary>
    /// <returns>The rounds played by then.</returns>
    private protected int PlayRounds(int count)
    {
        using var game = HeadlessGame.Boot(new() { DataFolder = Folder.FullName });
        for (var round = 0; round < count; round++)
            game.PlayRound(new CarefulPlayer(game));
        game.Host.Runtime.ReportQuit();
        Assert.Empty(game.Host.TakeErrors());
        return game.Store.GetInt(NumberOfGamesSystem.StorageKey);
    }

    /// <summary>Boots on the folder as it stands, plays a round and quits; then boots again on what that saved.</summary>
    private protected void PlayOnce(int expectedLevel, int expectedGames)
    {
        using (var game = HeadlessGame.Boot(new() { DataFolder = Folder.FullName }))
        {
            Assert.Contains("kept aside", Assert.Single(game.Host.TakeErrors()));
            Assert.True(game.Shows(TextOf(game, KeptAsideMessage.KeptAside)));
            Assert.Equal(expectedLevel, game.Contexts.meta.level.value);
            game.PlayRound(new CarefulPlayer(game));
            game.Host.Runtime.ReportQuit();
            Assert.Empty(game.Host.TakeErrors());
        }

        using var next = HeadlessGame.Boot(new() { DataFolder = Folder.FullName });
        Assert.Empty(next.Host.TakeErrors());
        Assert.Equal(expectedGames + 1, next.Store.GetInt("vlt.gamesPlayed"));
    }
}
