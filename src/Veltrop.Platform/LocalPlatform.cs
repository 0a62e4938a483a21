/*
 * Creates the local services in the order in which they need one another, then installs itself
 * into the runtime's container, where most are bound by their interfaces. Several services share
 * Files and DataFolder for storage, and Overlays for what they show. Dispose completes pending
 * writes while the data folder is still held.
 */
namespace Veltrop.Platform;

/// <summary>
/// The device's services as this machine provides them. A host makes one after its runtime; it binds every service
/// into <see cref="Runtime.Services"/>, where they outlive the game's restarts.
/// </summary>
public sealed class LocalPlatform : IInstaller, IDisposable
{
    /// <exception cref="IOException">The data folder cannot be used, or another copy of the game holds it.</exception>
    public LocalPlatform(Runtime runtime, PlatformOptions options)
    {
        Options = options;
        // Device and later services take the folder in their constructors, so it has to exist
        // before them.
        DataFolder = new(options.DataFolder);
        Device = new(Files, DataFolder);
        // Takes Device, so it must follow it. Without a cloud folder the saves go to "cloud"
        // inside the data folder.
        SavedGames = new(runtime, Files, options.CloudFolder ?? DataFolder.PathOf("cloud"), Device);
        RemoteSettings = new(runtime, Files, DataFolder);
        // Reads through RemoteSettings, which must therefore be assigned first.
        Tuning = new(runtime, RemoteSettings);
        Analytics = new(runtime, Files, DataFolder);
        Ads = new(runtime, Overlays);
        GameService = new(runtime, Files, DataFolder, Overlays);
        RateDialog = new(runtime, Overlays);
        Scenes.Persistent.Add(new SceneObject("Remote settings").With(new Poller(1f, RemoteSettings.Poll)));
        // Without this option no key handler is added, though the console itself is still bound as
        // a service.
        if (options.Console)
            Scenes.Persistent.Add(new SceneObject("Console key").With(new ConsoleOverlay(Console, Overlays)));
        // Comes last, because InstallBindings hands out the properties assigned above.
        runtime.Services.Install(this);
    }

    public PlatformOptions Options { get; }
    /// <summary>
    /// Property initialisers run before the constructor body, which is why Files and Overlays can
    /// be passed on there although it does not assign them.
    /// </summary>
    public LocalFiles Files { get; } = new();
    public DataFolder DataFolder { get; }
    public LocalDeviceIdentity Device { get; }
    public LocalSavedGames SavedGames { get; }
    public LocalRemoteSettings RemoteSettings { get; }
    public LocalRemoteTuning Tuning { get; }
    public DeveloperConsole Console { get; } = new();
    public Overlays Overlays { get; } = new();
    public LocalAdNetwork Ads { get; }
    public LocalGameService GameService { get; }
    public LocalRateDialog RateDialog { get; }
    public LocalAnalytics Analytics { get; }
    public LocalHttpClient Http { get; } = new();
    public LocalAddressOpener Opener { get; } = new();
    public LocalNotifications Notifications { get; } = new();

    /// <summary>
    /// Reached through Services.Install at the end of the constructor; being explicit, it cannot be
    /// called on a LocalPlatform variable directly.
    /// </summary>
    void IInstaller.InstallBindings(Container container)
    {
        container.Instance<IFiles>(Files);
        container.Instance<IDataFolder>(DataFolder);
        container.Instance<IDeviceIdentity>(Device);
        container.Instance<ISavedGames>(SavedGames);
        container.Instance<IRemoteSettings>(RemoteSettings);
        container.Instance<IRemoteTuning>(Tuning);
        container.Instance<IDeveloperConsole>(Console);
        // Options and Overlays are bound by their own types, so users of them depend on the
        // classes themselves.
        container.Instance(Options);
        container.Instance(Overlays);
        container.Instance<IAdNetwork>(Ads);
        container.Instance<IGameService>(GameService);
        container.Instance<IRateDialog>(RateDialog);
        // One object answers to four interfaces, so they share its state and the single Finish in
        // Dispose.
        container.Instance<IBreadcrumbAnalytics>(Analytics)
            .Also<IEngineAnalytics>().Also<ISocialAnalytics>().Also<ITypedAnalytics>();
        container.Instance<IHttpClient>(Http);
        container.Instance<IAddressOpener>(Opener);
        container.Instance<INotifications>(Notifications);
    }

    /// <summary>Finishes what is being written, then gives the data folder up.</summary>
    public void Dispose()
    {
        // The folder must go last: Analytics and GameService were given it, and the saves may lie
        // in it too. Released earlier, it could be taken by another copy of the game during these
        // writes.
        SavedGames.FinishCommits();
        Analytics.Finish();
        GameService.Profile.FinishSaving();
        DataFolder.Dispose();
    }
}
