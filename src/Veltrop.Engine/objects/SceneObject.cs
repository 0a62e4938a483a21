using System.Runtime.InteropServices;

namespace Veltrop.Engine;

/// <summary>
/// A named node that carries components. A new object is in no scene and sleeps, which makes it a template;
/// it comes to life when it is added to a loaded scene or parented under an object of one.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];

    /// <param name="name">Need not be unique.</param>
    /// <param name="transform">A special kind of transform, such as an anchored rectangle.</param>
    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new();
        Add(Transform);
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    public Transform Transform { get; }

    public Scene? Scene { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether the object and all above it are switched on, in a loaded scene.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The components in the order they were added, the transform first.</summary>
    internal ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>Attaches a component, which wakes at once if the object is active.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"This {typeof(T).Name} already belongs to '{component.Owner.Name}'.");

        component.Owner = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public void SetActive(bool isActive)
    {
        IsActiveSelf = isActive;
        Refresh();
    }

    /// <summary>Runs the start callbacks of the object's own running behaviours now, as for a new object.</summary>
    public void StartAgain()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is Behaviour { IsActiveAndEnabled: true } behaviour)
                Runtime.Current.Scheduler.Start(behaviour);
        }
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Scheduler.DestroyLater(this);

    public override string ToString() => Name;

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        while (Transform.Children is [.., var child])
        {
            child.Owner.DestroyNow();
            child.LeaveParent();
        }

        foreach (var component in _components.ToArray())
            component.Destroy();
        LeaveTree();
        Scene = null;
    }

    internal void Detach(Component component) => _components.Remove(component);

    internal void LeaveTree()
    {
        if (Transform.Parent is null)
            Scene?.Forget(this);
        Transform.LeaveParent();
    }

    internal void EnterScene(Scene? scene)
    {
        AssignScene(scene);
        Refresh();
    }

    /// <summary>Brings the tree in line with its switches. All of it is marked before any callback runs.</summary>
    internal void Refresh()
    {
        if (MarkActivity())
            NotifyComponents();
    }

    internal bool MarkActivity()
    {
        var isActive = IsActiveSelf && !IsDestroyed
            && (Transform.Parent?.Owner.IsActive ?? Scene is { IsLoaded: true });
        if (isActive == IsActive)
            return false;

        IsActive = isActive;
        foreach (var child in Transform.Children)
            child.Owner.MarkActivity();
        return true;
    }

    // Callbacks may change the tree, so it is walked by index.
    internal void NotifyComponents()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            component.Refresh();
            if (!IsActive)
                component.OwnerWentInactive();
            if (component.IsDestroyed && !_components.Contains(component))
                i--;
        }

        for (var i = 0; i < Transform.Children.Length; i++)
        {
            var child = Transform.Children[i];
            child.Owner.NotifyComponents();
            if (i < Transform.Children.Length && Transform.Children[i] != child)
                i--;
        }
    }

    private void AssignScene(Scene? scene)
    {
        if (Scene == scene)
            return;

        Scene = scene;
        foreach (var child in Transform.Children)
            child.Owner.AssignScene(scene);
    }
}
