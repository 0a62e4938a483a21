namespace Veltrop.Actor;

/// <summary>
/// Makes, places and returns views. Making comes first, so a new view is placed in its first frame, and a returned
/// one is handed out again only after its old entity has gone.
/// </summary>
public sealed class ActorCoreSystem : InjectableFeature
{
    public ActorCoreSystem(Contexts contexts)
    {
        Add(new InstantiateActorSystem<TilesEntity>(contexts.tiles));
        Add(new InstantiateActorSystem<CoreEntity>(contexts.core));
        Add(new RenderActorPositionSystem<TilesEntity>(contexts.tiles));
        Add(new RenderActorPositionSystem<CoreEntity>(contexts.core));
        Add(new RenderActorRotationSystem<CoreEntity>(contexts.core));
        Add(new RenderActorRotationSystem<TilesEntity>(contexts.tiles));
        Add(new RenderActorScaleSystem<CoreEntity>(contexts.core));
        Add(new RenderActorScaleSystem<TilesEntity>(contexts.tiles));
        Add(new DestroyActorSystem<TilesEntity>(contexts.tiles));
        Add(new DestroyActorSystem<CoreEntity>(contexts.core));
    }
}
