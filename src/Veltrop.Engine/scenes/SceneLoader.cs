/*
 * Keeps the scene definitions, the queue of requested loads and the scenes that are loaded.
 * Request only queues; Runtime.Step calls LoadNext, which takes one load, builds the scene through
 * its definition and opens it. Each new scene's container is a child of the one loaded before it,
 * or of the persistent scene's, so scenes are unloaded last first.
 */
namespace Veltrop.Engine;

/// <summary>The state behind <see cref="Scenes"/>.</summary>
internal sealed class SceneLoader
{
    private readonly Dictionary<string, Action<Scene>> _definitions = [];
    private readonly Queue<SceneLoad> _requested = new();

    public SceneLoader(Container services)
    {
        Active = Persistent = new("Persistent", new(services));
        Persistent.Open();
    }

    public event Action<Scene>? Opened;

    public event Action<string, Exception>? Failed;

    public Scene Persistent { get; }
    public Scene Active { get; set; }
    public List<Scene> Loaded { get; } = [];

    public IEnumerable<SceneObject> Roots => Loaded.Append(Persistent).SelectMany(scene => scene.Roots);

    public void Define(string name, Action<Scene> build) => _definitions[name] = build;

    public Scene? Find(string name) => Loaded.Find(scene => scene.Name == name);

    public SceneLoad Request(string name, bool isAlone)
    {
        if (!_definitions.ContainsKey(name))
            throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));

        // With two loads ahead, Progress goes from 0 to 1/3 and 2/3 as they pass, then to 1.
        var load = new SceneLoad(name, isAlone) { LoadsAhead = _requested.Count };
        _requested.Enqueue(load);
        return load;
    }

    public void LoadNext()
    {
        if (!_requested.TryDequeue(out var load))
            return;

        try
        {
            Load(load);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            Failed?.Invoke(load.Name, exception);
        }

        // Set after a failure too, so IsDone says that the load is over, not that it succeeded.
        load.IsDone = true;
        foreach (var waiting in _requested)
            waiting.LoadsPassed++;
    }

    public void Broadcast(Action<Behaviour> message)
    {
        // The list is copied first because a handler may change the trees. Activity is checked
        // again for each, as an earlier handler may have switched it off.
        foreach (var behaviour in Roots.SelectMany(root => root.GetAllInChildren<Behaviour>()).ToList())
        {
            if (behaviour.Owner.IsActive)
                Log.Guard(behaviour, message);
        }
    }

    public void UnloadEverything()
    {
        UnloadScenes();
        Persistent.Close();
    }

    private void Load(SceneLoad load)
    {
        if (load.IsAlone)
        {
            UnloadScenes();
            // An additive load leaves this time alone, so Time.SinceSceneLoad runs on through it.
            Runtime.Current.Clock.SceneLoadedAt = Runtime.Current.Clock.Scaled;
        }

        var scene = new Scene(load.Name, new((Loaded.LastOrDefault() ?? Persistent).Container));
        // Listed before it is built, while IsLoaded stays false until Open; Scenes.Find therefore
        // checks both.
        Loaded.Add(scene);
        if (Active == Persistent)
            Active = scene;
        _definitions[load.Name](scene);
        scene.Open();
        Opened?.Invoke(scene);
    }

    private void UnloadScenes()
    {
        while (Loaded is [.., var last])
        {
            last.Close();
            Loaded.Remove(last);
        }

        Active = Persistent;
    }
}
