namespace Veltrop.Actor;

/// <summary>Gives entities their views from the pools.</summary>
public sealed class ActorService(ObjectPoolService objectPool, ComponentCache componentCache)
{
    /// <summary>A template without an actor on its root is shown, but belongs to no entity.</summary>
    public void AddActorFromPrefab<TEntity>(TEntity entity, SceneObject prefab)
        where TEntity : IActorEntity, IPrefabEntity
    {
        if (componentCache.GetComponent<IActor>(objectPool.Create(prefab)) is { } actor)
            entity.ReplaceActor(actor);
        if (entity.hasPrefab)
            entity.RemovePrefab();
    }
}
