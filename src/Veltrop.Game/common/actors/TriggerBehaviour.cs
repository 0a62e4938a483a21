namespace Veltrop;

/// <summary>
/// Sits beside a trigger volume and turns its contacts into event entities. What a contact means is for the systems
/// to decide.
/// </summary>
public abstract class TriggerBehaviour : Component, IContactListener
{
    [Inject] private readonly Contexts _contexts = null!;
    [Inject] private readonly ComponentCache _componentCache = null!;
    private IActor? _actor;

    /// <summary>
    /// The view that the volume belongs to: the nearest one on the object or above it when it woke. A volume that is
    /// part of no view makes events that name none, and the systems let them pass.
    /// </summary>
    protected IActor? Actor => _actor;

    public abstract void OnContactEnter(Collider other);

    public virtual void OnContactExit(Collider other)
    {
    }

    protected override void Wake() => _actor = Owner.GetInParents<IActor>();

    protected CoreEntity CreateEvent() => _contexts.core.CreateEntity();

    /// <summary>The view on the collider's own object, if there is one.</summary>
    protected IActor? ActorOf(Collider other) => _componentCache.GetComponent<IActor>(other.Owner);
}
