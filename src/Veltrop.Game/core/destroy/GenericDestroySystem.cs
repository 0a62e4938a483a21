namespace Veltrop;

/// <summary>Destroys the entities of one context that still carry its destroy flag.</summary>
public sealed class GenericDestroySystem<TEntity>(Context<TEntity> context, int componentId)
    : EachEntitySystem<TEntity>(context.CreateCollector(Matcher.AllOf<TEntity>(componentId)))
    where TEntity : Entity
{
    private readonly int _componentId = componentId;

    protected override bool Filter(TEntity entity) => entity.Has(_componentId);

    protected override void Execute(TEntity entity) => entity.Destroy();
}
