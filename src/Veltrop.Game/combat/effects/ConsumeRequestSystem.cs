/*
 * Collects entities that match the request, lets the subclass serve them as one batch, and only
 * then flags them for destruction.
 */
namespace Veltrop.Effect;

/// <summary>Serves the requests of one kind, and flags them for destruction.</summary>
public abstract class ConsumeRequestSystem<TEntity>(Context<TEntity> context, Matcher<TEntity> request)
    : ReactiveSystem<TEntity>(context.CreateCollector(request))
    where TEntity : Entity, IDestroyEntity
{
    /// <summary>
    /// The collector already goes to the base constructor, so this override has no trigger to
    /// supply.
    /// </summary>
    protected sealed override Collector GetTrigger(Context<TEntity> context) =>
        throw new InvalidOperationException("This should not be called");

    protected sealed override bool Filter(TEntity entity) => request.Matches(entity);

    protected sealed override void Execute(List<TEntity> entities)
    {
        ConsumeRequests(entities);
        ClearRequests(entities);
    }

    /// <summary>
    /// Some subclasses read requests[0], so the list must not be empty.
    /// </summary>
    protected abstract void ConsumeRequests(List<TEntity> requests);

    private static void ClearRequests(List<TEntity> requests) => requests.ForEach(FlagRequest);

    private static void FlagRequest(TEntity entity) => entity.flagDestroy = true;
}
