/*
 * Answers lookups from a dictionary keyed by object and requested type, and asks the object itself
 * only on a miss.
 */
namespace Veltrop.Common;

/// <summary>Remembers which component of a type each scene object has, and also when it has none.</summary>
public sealed class ComponentCache
{
    private readonly Dictionary<(SceneObject, Type), object?> _cache = [];

    /// <summary>
    /// A stored null counts as a hit, so a component added later goes unnoticed until
    /// GetAndCacheComponent or CacheComponent overwrites the entry.
    /// </summary>
    public T? GetComponent<T>(SceneObject gameObject) where T : class =>
        _cache.TryGetValue((gameObject, typeof(T)), out var known) ? (T?)known : GetAndCacheComponent<T>(gameObject);

    public T? GetAndCacheComponent<T>(SceneObject gameObject) where T : class
    {
        var component = gameObject.Get<T>();
        CacheComponent(gameObject, component);
        return component;
    }

    public void CacheComponent<T>(SceneObject gameObject, T? component) where T : class =>
        _cache[(gameObject, typeof(T))] = component;

    public void CacheComponent<T>(SceneObject gameObject) where T : class => GetAndCacheComponent<T>(gameObject);
}
