/*
 * Sends each request to the ObjectPool of its template, which PoolOf makes on first use and keeps
 * from then on. Create and Prewarm record the pool of each instance, and Destroy looks it up there
 * to give the instance back.
 */
namespace Veltrop.Common;

/// <summary>Keeps one <see cref="ObjectPool"/> for each template, all under one root.</summary>
public sealed class ObjectPoolManager(Transform rootTransform, Container diContainer) : ObjectPoolService
{
    private readonly Dictionary<SceneObject, ObjectPool> _prefab2pool = [];
    private readonly Dictionary<SceneObject, ObjectPool> _instance2pool = [];

    public SceneObject Create(SceneObject prefab, Vector3 position, Quaternion rotation)
    {
        var pool = PoolOf(prefab);
        var instance = pool.Instanciate(position, rotation, reserve: false);
        _instance2pool[instance] = pool;
        return instance;
    }

    public SceneObject Create(SceneObject prefab) => Create(prefab, Vector3.Zero, Quaternion.Identity);

    public void Destroy(SceneObject instance)
    {
        if (_instance2pool.TryGetValue(instance, out var pool))
            pool.Recycle(instance);
        else
            instance.Destroy();
    }

    public void Prewarm(SceneObject prefab, int count)
    {
        var pool = PoolOf(prefab);
        // Only idle instances count, not those in use. For a count of 5, a pool with 3 idle makes
        // 2 more, and one with 8 destroys 3.
        if (pool.Count < count)
            pool.Reserve(count - pool.Count, _instance2pool);
        else
            pool.Remove(pool.Count - count);
    }

    public void Prewarm(PrewarmConfig prewarmConfig)
    {
        // Unlisted pools lose their idle instances but stay registered, and this happens before
        // any new instance is made.
        foreach (var (prefab, pool) in _prefab2pool)
        {
            if (!prewarmConfig.list.Exists(entry => entry.prefab == prefab))
                pool.Clear();
        }

        Graphics.ReleaseUnusedAssets();
        // If a template is listed twice, the later count wins.
        foreach (var entry in prewarmConfig.list)
            Prewarm(entry.prefab, entry.count);
    }

    private ObjectPool PoolOf(SceneObject prefab)
    {
        if (_prefab2pool.TryGetValue(prefab, out var pool))
            return pool;

        pool = new SceneObject($"{prefab.Name} Pool").Add(new ObjectPool { Prefab = prefab });
        // The pool is made with new, so it must be injected by hand before it can copy its
        // template.
        diContainer.Inject(pool);
        pool.Transform.SetParent(rootTransform);
        _prefab2pool.Add(prefab, pool);
        return pool;
    }
}
