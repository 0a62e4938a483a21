namespace Veltrop.Game.Tests;

/// <summary>Whatever a save or the remote settings hold, the game starts and a round can be played.</summary>
public sealed class GarbageTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public static TheoryData<string> Values =>
        ["null", "\"text\"", "[{}]", "0", "-1", "2147483647", "-2147483648", "1e30", "true"];

    public void Dispose() => _folder.Dispose();

    [Theory]
    [MemberData(nameof(Values))]
    public void Every_stored_value_may_be_garbage(string json)
    {
        PlayARound();
        var path = _folder.PathOf("cloudData.dat");
        var save = (Dictionary<string, object?>)
            Util.DeserializeAndDecrypt(File.ReadAllText(path), EncryptedFileStorage.Password)!;
        var keys = ((Dictionary<string, object?>)save["__storage"]!).Keys.Append(LocalizationService.LanguageKey);
        File.WriteAllText(path, StoreRun.Scramble(AllSetTo(keys, json)));

        PlayARound();
    }

    [Theory]
    [MemberData(nameof(Values))]
    public void Every_remote_setting_may_be_garbage(string json)
    {
        string[] keys =
        [
            .. KeysOf<LevelsConfig>("levelsConfig"), .. KeysOf<ScoreConfig>("scoreConfig"), "reviveConfig.distance",
            "interstitials.minGamesBetween", "interstitials.minTimeBetween", "interstitials.initialNoAdTime",
        ];

        PlayARound(remoteSettings: AllSetTo(keys, json));
    }

    private static IEnumerable<string> KeysOf<T>(string prefix) =>
        typeof(T).GetFields().Select(field => $"{prefix}.{field.Name}");

    private static string AllSetTo(IEnumerable<string> keys, string json) =>
        $"{{{string.Join(',', keys.Select(key => $"\"{key}\":{json}"))}}}";

    private void PlayARound(string? remoteSettings = null)
    {
        using var game = HeadlessGame.Boot(new() { DataFolder = _folder.FullName, RemoteSettings = remoteSettings });
        Assert.All(game.Host.TakeErrors(), error => Assert.Contains("out of range", error));

        // A save that has reached many goals announces its skins first.
        game.SetState(GameState.Gameplay);
        game.Step();
        new CarefulPlayer(game).PlayUntil(() => false, seconds: 8f);
        game.SetState(GameState.GameOver);
        game.Run(0.2f);
        game.SetState(GameState.PreGameplay);
        game.RunUntil(() => game.IsMenuReady);

        // A save that names no owner, or another, uploads a copy that the next upload keeps aside or takes for
        // another device's, and says so.
        Assert.All(game.Host.TakeErrors(), error => Assert.True(
            error.Contains("kept aside as") || error.StartsWith("Another device took the cloud copy"), error));
    }
}
