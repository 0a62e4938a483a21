namespace Veltrop.Actor;

/// <summary>Runs for the entities of any context that have a view and the component, when either is new.</summary>
public abstract class ActorChangeSystem<TEntity, TComponent>(Context<TEntity> context) : EachEntitySystem<TEntity>(
    context.CreateCollector(Matcher.AllOf<TEntity>(
        context.IndexOfComponentType<ActorComponent>(), context.IndexOfComponentType<TComponent>())))
    where TEntity : Entity, IActorEntity
    where TComponent : IComponent
{
    private readonly int _index = context.IndexOfComponentType<TComponent>();

    protected sealed override bool Filter(TEntity entity) => entity.hasActor && entity.Has(_index);
}

/// <summary>Moves the view; through the bend, for one that is not bent when it is drawn.</summary>
public sealed class RenderActorPositionSystem<TEntity>(Context<TEntity> context)
    : ActorChangeSystem<TEntity, PositionComponent>(context) where TEntity : Entity, IActorEntity, IPositionEntity
{
    protected override void Execute(TEntity entity)
    {
        var position = entity.position.value;
        entity.actor.instance.SetPosition(
            entity is CoreEntity { flagCurvedWorldCorrect: true } ? WorldBend.Apply(position) : position);
    }
}

/// <summary>Turns the view.</summary>
public sealed class RenderActorRotationSystem<TEntity>(Context<TEntity> context)
    : ActorChangeSystem<TEntity, RotationComponent>(context) where TEntity : Entity, IActorEntity, IRotationEntity
{
    protected override void Execute(TEntity entity) => entity.actor.instance.SetRotation(entity.rotation.forward);
}

/// <summary>Scales the view.</summary>
public sealed class RenderActorScaleSystem<TEntity>(Context<TEntity> context)
    : ActorChangeSystem<TEntity, ScaleComponent>(context) where TEntity : Entity, IActorEntity, IScaleEntity
{
    protected override void Execute(TEntity entity) => entity.actor.instance.SetScale(entity.scale.value);
}

/// <summary>Returns the view of an entity that is about to be destroyed to its pool.</summary>
public sealed class DestroyActorSystem<TEntity>(Context<TEntity> context)
    : ActorChangeSystem<TEntity, DestroyComponent>(context) where TEntity : Entity, IActorEntity
{
    [Inject] private readonly ObjectPoolService _objectPool = null!;

    protected override void Execute(TEntity entity) => _objectPool.Destroy(entity.actor.instance.Owner);
}
