/*
 * Adds one destroyer for each of the core, tiles, meta, requests and tween contexts, in that
 * order. Each gets the component index from its own context's lookup, since an index is meaningful
 * only within its context.
 */
namespace Veltrop;

/// <summary>The last step of a pass: destroys the entities that were flagged.</summary>
public sealed class DestroySystem : Feature
{
    public DestroySystem(Contexts contexts)
    {
        Add(new GenericDestroySystem<CoreEntity>(contexts.core, CoreComponentsLookup.Destroy));
        Add(new GenericDestroySystem<TilesEntity>(contexts.tiles, TilesComponentsLookup.Destroy));
        Add(new GenericDestroySystem<MetaEntity>(contexts.meta, MetaComponentsLookup.Destroy));
        Add(new GenericDestroySystem<RequestsEntity>(contexts.requests, RequestsComponentsLookup.Destroy));
        Add(new GenericDestroySystem<TweenEntity>(contexts.tween, TweenComponentsLookup.Destroy));
    }
}
