/*
 * Passes each entity that has a prefab to ActorService, which creates the view and removes the
 * prefab, so one template yields one view.
 */
namespace Veltrop.Actor;

/// <summary>Exchanges an entity's template for a view.</summary>
public sealed class InstantiateActorSystem<TEntity>(Context<TEntity> context) : EachEntitySystem<TEntity>(
    context.CreateCollector(Matcher.AllOf<TEntity>(context.IndexOfComponentType<PrefabComponent>())))
    where TEntity : Entity, IActorEntity, IPrefabEntity
{
    [Inject] private readonly ActorService _actorService = null!;

    /// <summary>
    /// The prefab may be gone since the entity was collected.
    /// </summary>
    protected override bool Filter(TEntity entity) => entity.hasPrefab;

    protected override void Execute(TEntity entity) => _actorService.AddActorFromPrefab(entity, entity.prefab.value);
}
