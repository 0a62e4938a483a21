namespace Veltrop.Common;

/// <summary>An asset that answers a yes-or-no question about the running game.</summary>
public abstract class Condition : Asset
{
    [Inject] private readonly Contexts _contexts = null!;

    protected Contexts Contexts => _contexts;

    public abstract bool IsFulfilled();
}
