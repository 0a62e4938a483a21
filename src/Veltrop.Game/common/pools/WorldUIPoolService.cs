namespace Veltrop.Ui;

/// <summary>
/// A pool for one kind of interface object in the world. Idle objects stay active but transparent, and are handed
/// out where they stand, whichever template is asked for.
/// </summary>
public sealed class WorldUIPoolService : ObjectPoolService
{
    public const string Id = "WorldUI";

    [Inject] private readonly ComponentCache _componentCache = null!;

    private readonly SceneObject _root = new("World UI Pool");
    private readonly Queue<SceneObject> _pool = new();

    public WorldUIPoolService() => Scenes.Active.Add(_root);

    public SceneObject Create(SceneObject prefab, Vector3 position, Quaternion rotation)
    {
        if (!_pool.TryDequeue(out var instance))
            return prefab.Copy(_root.Transform, placement: (position, rotation));

        SetAlpha(instance, 1f);
        return instance;
    }

    public SceneObject Create(SceneObject prefab) => Create(prefab, Vector3.Zero, Quaternion.Identity);

    public void Destroy(SceneObject instance)
    {
        SetAlpha(instance, 0f);
        _pool.Enqueue(instance);
    }

    public void Prewarm(SceneObject prefab, int count) =>
        Enumerable.Range(0, count).Select(_ => Create(prefab)).ToList().ForEach(Destroy);

    /// <summary>A list of templates means nothing to a pool of one kind.</summary>
    public void Prewarm(PrewarmConfig prewarmConfig)
    {
    }

    private void SetAlpha(SceneObject instance, float alpha) =>
        _componentCache.GetComponent<CanvasGroup>(instance)?.Alpha = alpha;
}
