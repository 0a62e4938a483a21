using System.Runtime.CompilerServices;

namespace Veltrop.Playtest;

/// <summary>
/// The shipped game without a window, stepped by hand and played through its real controls. Disposing it quits the
/// game, and throws if an error was logged that nobody took. A scene that fails to load ends the game at once, and the
/// step that loaded it throws, so that the next game of the process can start.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    private readonly VeltropGame _game;
    private readonly DirectoryInfo? _temporaryFolder;
    private Exception? _failedLoad;
    private bool _isDisposed;

    /// <summary>Runs the first frame, which loads the first scene.</summary>
    public HeadlessGame(GameSetup setup)
    {
        _temporaryFolder = setup.DataFolder is null ? Directory.CreateTempSubdirectory("veltrop-") : null;
        Host = new(setup.Device, setup.Start, setup.Zone);
        Contexts = Contexts.sharedInstance;
        try
        {
            Scenes.LoadFailed += (scene, error) => _failedLoad ??=
                new InvalidOperationException($"The game could not load its scene '{scene}': {error.Message}", error);
            var dataFolder = setup.DataFolder ?? _temporaryFolder!.FullName;
            if (setup.RemoteSettings is { } settings)
                File.WriteAllText(Path.Combine(dataFolder, LocalRemoteSettings.FileName), settings);

            Host.Runtime.ScreenSize = setup.ScreenSize;
            _game = new(Host.Runtime, new()
            {
                DataFolder = dataFolder,
                CloudFolder = setup.CloudFolder,
                CrossPromoAddress = setup.CrossPromoAddress,
                Console = setup.Console,
            });
            setup.Files?.Invoke(_game.Platform.Files);
            Step();
            Prepare(Store, setup);
        }
        catch
        {
            // A first scene that failed to load has ended the game already.
            if (!_isDisposed)
            {
                Host.Runtime.Dispose();
                _game?.Dispose();
                _temporaryFolder?.Delete(recursive: true);
            }

            throw;
        }
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public HeadlessHost Host { get; }
    public LocalPlatform Platform => _game.Platform;
    public Design Design => _game.Design;
    public Contexts Contexts { get; }
    public IStorageService Store => Resolve<IStorageService>();
    public CoreEntity Player => Contexts.core.RequirePlayer();
    public GameState State => Contexts.meta.hasGameState ? Contexts.meta.gameState.current : GameState.None;

    /// <summary>Whether the loading screen is still there.</summary>
    public bool IsLoading =>
        Scenes.Find(MainScene.Name)?.Roots.Any(root => root.Get<BootStrapper>() is not null) != false;

    /// <summary>Whether the menu takes presses.</summary>
    public bool IsMenuReady => State == GameState.PreGameplay && !IsLoading && !Contexts.IsInputBlocked;

    /// <summary>Starts a game and runs it until the menu takes presses.</summary>
    public static HeadlessGame Boot(GameSetup? setup = null)
    {
        var game = new HeadlessGame(setup ?? new());
        try
        {
            game.RunUntil(() => game.IsMenuReady);

            // A player at that level would have met its skins long ago.
            if (setup?.Level is not null)
                game.DeclineNewSkins();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>A service of the scene that was loaded last, or of one before it.</summary>
    public T Resolve<T>(string? id = null) =>
        (Scenes.Find(UiScene.Name) ?? Scenes.Find(CoreScene.Name) ?? Scenes.Active).Container.Resolve<T>(id);

    public void Step(float seconds = HeadlessHost.FrameLength)
    {
        Host.Step(seconds);
        AfterFrame();
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
            Step();
    }

    public void Run(float seconds) => RunFrames(FramesIn(seconds));

    /// <summary>Runs until the condition holds; false when it does not within the seconds given.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds = 10f)
    {
        for (var left = FramesIn(seconds); left > 0 && !condition(); left--)
            Step();
        return condition();
    }

    /// <exception cref="TimeoutException">The condition does not hold within the seconds given.</exception>
    public void RunUntil(
        Func<bool> condition, float seconds = 10f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
            throw new TimeoutException($"Waited {seconds} s in vain for {what}; the state is {State}.");
    }

    public void RunUntil(GameState state, float seconds = 10f) => RunUntil(() => State == state, seconds, $"{state}");

    /// <summary>Presses and releases a key, and runs the frame that takes it.</summary>
    public void Tap(Key key)
    {
        Host.Tap(key);
        AfterFrame();
    }

    /// <summary>Clicks at a pixel, with y up, and runs the frame that takes it.</summary>
    public void Click(Vector2 position)
    {
        Host.Click(position);
        AfterFrame();
    }

    public void Dispose()
    {
        if (_isDisposed)
            return;

        _isDisposed = true;
        try
        {
            Host.Runtime.ReportQuit();
            _game.Dispose();
        }
        finally
        {
            try
            {
                Host.Dispose();

                // Left by a failure that is on its way out, which they follow from and must not replace.
                if (Host.TakeErrors() is [var first, ..] errors)
                {
                    Console.Error.WriteLine(
                        $"{errors.Count} error(s) were logged before the game failed. The first: {first}");
                }
            }
            finally
            {
                _temporaryFolder?.Delete(recursive: true);
            }
        }
    }

    /// <exception cref="InvalidOperationException">A scene failed to load in this frame; the game has ended.</exception>
    private void AfterFrame()
    {
        if (_failedLoad is { } failure)
        {
            // What was logged in the failed frame follows from the failure, which is reported instead.
            Host.TakeErrors();
            try
            {
                Dispose();
            }
            catch (Exception disposing)
            {
                throw new AggregateException(failure, disposing);
            }

            throw failure;
        }

        Stepped?.Invoke();
    }

    private static int FramesIn(float seconds) => (int)MathF.Ceiling(seconds / HeadlessHost.FrameLength);

    private static void Prepare(IStorageService storage, GameSetup setup)
    {
        if (setup.Level is { } level)
            storage.SetInt("vlt.meta.level", level);
        if (!setup.Tutorial)
            storage.SetBool($"{Lessons.Basics}_finished", true);
        setup.Store?.Invoke(storage);
    }
}
