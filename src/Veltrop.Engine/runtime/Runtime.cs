using System.Collections.Concurrent;

namespace Veltrop.Engine;

/// <summary>
/// The running engine. A host makes one, loads a scene and calls <see cref="Step"/> for every frame.
/// A process holds one at a time.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? s_current;

    private readonly ConcurrentQueue<Action> _posted = new();

    public Runtime(HostSettings host)
    {
        if (s_current is not null)
            throw new InvalidOperationException("Another runtime is still running in this process.");

        s_current = this;
        Host = host;
        ScreenSize = host.ScreenSize;
        Scenes = new(Services);
        Router = new(Canvases);
        Sound = new(host.Workers);
    }

    /// <summary>Raised last when the runtime is disposed: the moment to forget process-wide state.</summary>
    public event Action? Stopped;

    public static Runtime Current => s_current ?? throw new InvalidOperationException("No runtime is running.");

    /// <summary>The root of all scene containers; it outlives every scene.</summary>
    public Container Services { get; } = new();

    public InputQueue Input { get; } = new();

    public SoundOutput Sound { get; }

    /// <summary>The size of the picture in pixels, kept up to date by the host.</summary>
    public Vector2Int ScreenSize { get; set; }

    public IWorkers Workers => Host.Workers;

    /// <summary>The name by which stores and other applications know the game; the game gives it as it starts.</summary>
    public string Identifier { get; set; } = "";

    /// <summary>Whether the game asked the host to quit.</summary>
    public bool IsQuitRequested { get; internal set; }

    internal HostSettings Host { get; }

    internal static Runtime? Running => s_current;

    internal SceneLoader Scenes { get; }
    internal FrameClock Clock { get; } = new();
    internal Rng Rng { get; } = new(0);
    internal Scheduler Scheduler { get; } = new();
    internal ContactTracker Contacts { get; } = new();
    internal Roster<Motion> Motions { get; } = new();
    internal Roster<Animator> Animators { get; } = new();
    internal Preferences Preferences { get; } = new();
    internal GraphicsState Graphics { get; } = new();
    internal CanvasStack Canvases { get; } = new();
    internal InputRouter Router { get; }

    /// <summary>Runs an action on the main thread at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    public void ReportFocus(bool hasFocus) => Post(() => Scenes.Broadcast(b => b.OnAppFocus(hasFocus)));

    public void ReportPause(bool isPaused) => Post(() => Scenes.Broadcast(b => b.OnAppPause(isPaused)));

    /// <summary>Tells the game that it ends now. Only <see cref="Dispose"/> may follow.</summary>
    public void ReportQuit() => Scenes.Broadcast(static b => b.OnAppQuit());

    /// <summary>Runs one frame.</summary>
    /// <param name="elapsed">Real seconds since the previous frame.</param>
    public void Step(float elapsed)
    {
        Clock.Advance(elapsed);
        Sound.Advance(Clock.UnscaledDelta);
        RunPosted();
        Scenes.LoadNext();

        Canvases.FitToScreen();
        Input.BeginFrame();
        Router.Route(Input.ThisFrame);

        Scheduler.RunStarts();
        Contacts.Step();

        Scheduler.RunUpdates();

        Scheduler.RunSteps();
        Scheduler.RunDelayedCalls();
        foreach (var motion in Motions)
            Log.Guard(motion, static m => m.Advance());
        foreach (var animator in Animators)
            Log.Guard(animator, static a => a.Advance());

        Graphics.RunParticles();

        Scheduler.RunLateUpdates();
        Graphics.RunCameras();

        Graphics.BuildDrawList();
        Canvases.Paint(Graphics.DrawList);

        Scheduler.RunEndOfFrameSteps();
        Scheduler.RunDestruction();
    }

    public void Dispose()
    {
        if (s_current != this)
            return;

        try
        {
            Scenes.UnloadEverything();
            Stopped?.Invoke();
        }
        finally
        {
            s_current = null;
        }
    }

    private void RunPosted()
    {
        // What a callback posts waits for the next frame.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
            Log.Guard(action);
    }
}
