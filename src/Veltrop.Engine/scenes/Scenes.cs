namespace Veltrop.Engine;

/// <summary>Defines, loads and searches scenes.</summary>
public static class Scenes
{
    /// <summary>Raised when a scene's objects have woken.</summary>
    public static event Action<Scene> Loaded
    {
        add => Loader.Opened += value;
        remove => Loader.Opened -= value;
    }

    /// <summary>Raised with a scene's name when loading it threw; what it threw has been logged.</summary>
    public static event Action<string, Exception> LoadFailed
    {
        add => Loader.Failed += value;
        remove => Loader.Failed -= value;
    }

    /// <summary>The scene that takes the objects made while the game runs.</summary>
    public static Scene Active => Loader.Active;

    /// <summary>A scene that no load replaces.</summary>
    public static Scene Persistent => Loader.Persistent;

    private static SceneLoader Loader => Runtime.Current.Scenes;

    /// <summary>Says how a scene is built. It is built anew for every load.</summary>
    public static void Define(string name, Action<Scene> build) => Loader.Define(name, build);

    public static SceneLoad LoadAdditive(string name) => Loader.Request(name, isAlone: false);

    /// <summary>Loads a scene in place of all that are loaded.</summary>
    public static SceneLoad LoadAlone(string name) => Loader.Request(name, isAlone: true);

    /// <summary>The loaded scene of that name, if any.</summary>
    public static Scene? Find(string name) => Loader.Find(name) is { IsLoaded: true } scene ? scene : null;

    public static void SetActive(string name) =>
        Loader.Active = Find(name) ?? throw new InvalidOperationException($"The scene '{name}' is not loaded.");

    /// <summary>The first switched-on object with the tag. This walks every scene.</summary>
    public static SceneObject? FindTagged(string tag) => FindAll<Transform>().Find(t => t.Owner.Tag == tag)?.Owner;

    /// <summary>Every component of a class or interface, in scene and tree order. This walks every scene.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in Loader.Roots)
        {
            if (includeInactive || root.IsActiveSelf)
                root.CollectInChildren(found, includeInactive);
        }

        return found;
    }
}
