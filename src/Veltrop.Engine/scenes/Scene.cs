namespace Veltrop.Engine;

/// <summary>Trees of objects that are loaded together, and the container that injects them.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(string name, Container container) => (Name, Container) = (name, container);

    public string Name { get; }

    /// <summary>A child of the container of the scene that was loaded before.</summary>
    public Container Container { get; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    internal bool IsLoaded { get; private set; }

    /// <summary>Adds root objects. Only those added while the scene is built are injected.</summary>
    public void Add(params ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            root.LeaveTree();
            _roots.Add(root);
            root.EnterScene(this);
        }
    }

    public void Install(params ReadOnlySpan<IInstaller> installers) => Container.Install(installers);

    internal void Forget(SceneObject root) => _roots.Remove(root);

    /// <summary>Injects everything, then wakes everything.</summary>
    internal void Open()
    {
        foreach (var component in _roots.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true)))
            Container.QueueSceneComponent(component);
        Container.InjectQueued();

        IsLoaded = true;
        SceneObject[] roots = [.. _roots];
        foreach (var root in roots)
            root.MarkActivity();
        foreach (var root in roots)
            root.NotifyComponents();
    }

    internal void Close()
    {
        while (_roots is [.., var last])
            last.DestroyNow();
        IsLoaded = false;
        Container.Dispose();
    }
}
