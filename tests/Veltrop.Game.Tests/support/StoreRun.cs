namespace Veltrop.Game.Tests;

/// <summary>
/// One run of the store and its cloud copy on the real platform, signed in, without the rest of the game.
/// </summary>
internal sealed class StoreRun : IDisposable
{
    /// <summary>What the default password scrambles with.</summary>
    public const string FileKey = "9RGIB;ZF";

    private const string SceneName = "Store";

    /// <param name="cloudFolder">Without one the cloud is out of reach.</param>
    public StoreRun(string dataFolder, string? cloudFolder = null)
    {
        Platform = new(Host.Runtime, new() { DataFolder = dataFolder, CloudFolder = cloudFolder });
        Platform.SavedGames.IsOffline = cloudFolder is null;
        Scenes.Define(SceneName, Build);
        Restart();
    }

    public HeadlessHost Host { get; } = new();
    public LocalPlatform Platform { get; }
    public IStorageService Store => Scenes.Active.Container.Resolve<IStorageService>();
    public CloudSaveService Cloud => Scenes.Active.Container.Resolve<CloudSaveService>();

    /// <summary>The file text of a JSON text.</summary>
    public static string Scramble(string json) => Util.XOREncryptOrDecrypt(json, FileKey);

    public static string Unscramble(string path) => Scramble(File.ReadAllText(path));

    /// <summary>The file text of a save that holds one number, padded to the length in bytes.</summary>
    public static string Padded(string key, int value, int length)
    {
        var json = $$$"""{"__storage":{"{{{key}}}":{{{value}}},"pad":""}}""";
        return Scramble(json.Insert(json.Length - 3, new string(' ', length - json.Length)));
    }

    /// <summary>Replaces the scene and its services, and runs one frame.</summary>
    public void Restart()
    {
        Scenes.LoadAlone(SceneName);
        Host.Step();
    }

    /// <summary>Runs until saves, uploads and downloads are through.</summary>
    public void Settle() => Host.RunFrames(12);

    public void Dispose()
    {
        try
        {
            Host.Dispose();
        }
        finally
        {
            Platform.Dispose();
        }
    }

    private static void Build(Scene scene)
    {
        var (updates, events) = (new UpdateManager(), new ApplicationEventManager());
        scene.Add(new SceneObject("Managers").With(updates, events));
        scene.Container.Instance(new AchievementConfig());
        scene.Container.Instance(new LeaderboardConfig());
        scene.Container.Singleton<GameCenterManager, LoggerGameCenterManager>();
        scene.Install(
            new UpdateManagerInstaller { updateManager = updates },
            new AppEventsInstaller { appEventManager = events },
            new StorageInstaller(),
            new CloudSavesInstaller());
    }
}
