namespace Veltrop.Common;

/// <summary>
/// The idle instances of one template, handed out oldest first. Its object is the parent of them all.
/// </summary>
public sealed class ObjectPool : Component
{
    [Inject] private readonly Container _diContainer = null!;

    private readonly Queue<SceneObject> _pool = new();
    private readonly HashSet<SceneObject> _idle = [];

    public required SceneObject Prefab { get; init; }

    public int Count => _pool.Count;

    /// <summary>Hands out an instance, or with <paramref name="reserve"/> makes a new idle one.</summary>
    public SceneObject Instanciate(Vector3 position, Quaternion rotation, bool reserve)
    {
        if (!reserve && TakeOldest() is { } used)
        {
            used.Transform.Position = position;
            used.Transform.Rotation = rotation;
            used.SetActive(true);
            used.StartAgain();
            return used;
        }

        var instance = Prefab.Copy(Transform, _diContainer, (position, rotation));
        if (reserve)
            Recycle(instance);
        return instance;
    }

    /// <summary>Takes an instance back. Doing so twice is harmless: it is never handed to two owners.</summary>
    public void Recycle(SceneObject obj)
    {
        if (obj.IsDestroyed || !_idle.Add(obj))
            return;

        obj.SetActive(false);
        if (obj.Transform.Parent != Transform)
            obj.Transform.SetParent(Transform);
        _pool.Enqueue(obj);
    }

    public void Reserve(int count, Dictionary<SceneObject, ObjectPool> instance2pool)
    {
        for (var i = 0; i < count; i++)
            instance2pool[Instanciate(Vector3.Zero, Quaternion.Identity, reserve: true)] = this;
    }

    public void Remove(int count)
    {
        for (var i = 0; i < count && TakeOldest() is { } instance; i++)
            instance.Destroy();
    }

    public void Clear() => Remove(Count);

    private SceneObject? TakeOldest()
    {
        if (_pool.TryDequeue(out var instance))
            _idle.Remove(instance);
        return instance;
    }
}
