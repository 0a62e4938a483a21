namespace Veltrop.Common;

/// <summary>
/// Remembers the <see cref="Base"/> of each collider or object asked for, and also when there is none.
/// </summary>
public sealed class BaseCache : Manager<BaseCache>
{
    private readonly ComponentCache _cache = new();

    public Base? GetCached(Collider collider) => GetCached(collider.Owner);

    public Base? GetCached(SceneObject gameObject) => _cache.GetComponent<Base>(gameObject);
}
