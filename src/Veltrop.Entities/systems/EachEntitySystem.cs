namespace Veltrop.Entities;

/// <summary>A reactive system that treats the entities of a batch one by one.</summary>
public abstract class EachEntitySystem<TEntity> : ReactiveSystem<TEntity> where TEntity : Entity
{
    protected EachEntitySystem(Context<TEntity> context) : base(context)
    {
    }

    protected EachEntitySystem(params Collector[] collectors) : base(collectors)
    {
    }

    protected sealed override void Execute(List<TEntity> entities)
    {
        foreach (var entity in entities)
            Execute(entity);
    }

    protected abstract void Execute(TEntity entity);
}
