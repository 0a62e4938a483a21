/*
 * Shortens lookups and switches on the behaviour's own object for derived classes.
 */
namespace Veltrop.Common;

/// <summary>A behaviour with shorthands for its own object.</summary>
public class Base : Behaviour
{
    public Transform transformCached => Transform;

    public SceneObject gameObjectCached => Owner;

    /// <summary>
    /// A collider once found is kept, but a null result is not, so the next read searches again.
    /// </summary>
    public Collider? colliderCached => field ??= Owner.Get<Collider>();

    public virtual void Deactivate() => Owner.SetActive(false);

    public virtual void DeactivateChildren()
    {
        // The array is a copy, so changes to the children cannot disturb the loop.
        foreach (var child in Transform.Children.ToArray())
            child.Owner.SetActive(false);
    }

    public T? requireComponent<T>() where T : class => Owner.Get<T>();

    public T? requireComponentInChildren<T>() where T : class => Owner.GetInChildren<T>();

    public T addComponentIfNotPresent<T>() where T : Component, new() => Owner.Get<T>() ?? Owner.Add(new T());
}
