namespace Veltrop;

/// <summary>Turns the contacts of a view's trigger volume into event entities.</summary>
public abstract class TriggerBehaviour : Component, IContactListener
{
    [Inject] private readonly Contexts _contexts = null!;
    [Inject] private readonly ComponentCache _componentCache = null!;

    protected Contexts Contexts => _contexts;

    /// <summary>The view that the volume belongs to.</summary>
    protected IActor Actor { get; private set; } = null!;

    public abstract void OnContactEnter(Collider other);

    public virtual void OnContactExit(Collider other)
    {
    }

    protected override void Wake() =>
        Actor = Owner.GetInParents<IActor>() ?? throw new InvalidOperationException($"'{Owner.Name}' is in no view.");

    protected IActor? ActorOf(Collider other) => _componentCache.GetComponent<IActor>(other.Owner);
}
