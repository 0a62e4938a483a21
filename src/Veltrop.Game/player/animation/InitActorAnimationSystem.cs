namespace Veltrop.Animation;

/// <summary>Tells a pooled view which entity it shows from now on.</summary>
public sealed class InitActorAnimationSystem(Contexts contexts)
    : EachEntitySystem<CoreEntity>(contexts.core.CreateCollector(CoreMatcher.Actor))
{
    [Inject] private readonly ComponentCache _componentCache = null!;

    protected override bool Filter(CoreEntity entity) => entity.hasActor;

    protected override void Execute(CoreEntity entity) =>
        _componentCache.GetComponent<AnimationBehaviour<CoreEntity>>(entity.actor.instance.Owner)?.SetEntity(entity);
}
