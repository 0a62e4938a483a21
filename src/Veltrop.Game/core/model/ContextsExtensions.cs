/*
 * Finds entities by key through the indices that Contexts registers under the same names. The
 * single-entity lookups share Lookup, while the tween one returns a set, since several tweens may
 * have the same target.
 */
namespace Veltrop;

/// <summary>Typed lookups through the entity indices.</summary>
public static class ContextsExtensions
{
    public static CoreEntity? GetEntityWithActor(this CoreContext context, IActor? instance) =>
        Lookup(context, Contexts.Actor, instance);

    public static TilesEntity? GetEntityWithActor(this TilesContext context, IActor? instance) =>
        Lookup(context, Contexts.Actor, instance);

    public static MetaEntity? GetEntityWithGameStateListener(this MetaContext context, IGameStateListener listener) =>
        Lookup(context, Contexts.GameStateListener, listener);

    /// <summary>The index's own set: while walking it, flag the tweens but leave their targets alone.</summary>
    public static HashSet<TweenEntity> GetEntitiesWithTweenTarget(this TweenContext context, Entity target) =>
        context.GetEntityIndex<EntityIndex<TweenEntity, Entity>>(Contexts.TweenTarget).GetEntities(target);

    /// <summary>
    /// A null key gives null without touching the index. TEntity and TKey must equal the types that
    /// Contexts registered under this name, or the index is requested as the wrong type.
    /// </summary>
    private static TEntity? Lookup<TEntity, TKey>(Context<TEntity> context, string index, TKey? key)
        where TEntity : Entity
        where TKey : class =>
        key is null ? null : context.GetEntityIndex<PrimaryEntityIndex<TEntity, TKey>>(index).GetEntity(key);
}
