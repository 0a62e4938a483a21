namespace Veltrop.Ui;

/// <summary>Makes the elements of one list as siblings of their template, and recycles them.</summary>
public sealed class ScrolledListItemFactory(Container container)
{
    private readonly Queue<SceneObject> _free = new();
    private SceneObject _template = null!;

    public void SetPrefab(SceneObject template) => _template = template;

    /// <summary>An active element, the last among its siblings.</summary>
    public SceneObject GetOrCreate()
    {
        var copy = _free.TryDequeue(out var free) ? free : Create();
        copy.Transform.MoveToLast();
        copy.SetActive(true);
        return copy;
    }

    public SceneObject Create() => _template.Copy(_template.Transform.Parent, container);

    public void Destroy(SceneObject copy)
    {
        copy.SetActive(false);
        _free.Enqueue(copy);
    }

    public void Prewarm(int count)
    {
        for (var i = 0; i < count; i++)
            Destroy(Create());
    }
}
