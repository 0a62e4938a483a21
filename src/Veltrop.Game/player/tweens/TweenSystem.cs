namespace Veltrop.Tween;

/// <summary>
/// Advances every tween entity, writes its value to its target, and removes it a frame after it is done.
/// </summary>
public sealed class TweenSystem : InjectableFeature
{
    public TweenSystem(Contexts contexts)
    {
        Dictionary<TweenEntity, Entity> retainedTargets = [];
        Add(new RetainTargetSystem(contexts, retainedTargets));
        Add(new StartDelaySystem(contexts));
        Add(new RemoveFinishedTweensSystem(contexts));
        Add(new UpdateVelocityBasedTweenSystem(contexts));
        Add(new UpdateTweenSystem(contexts));
        Add(new PositionTweenSystem(contexts));
        Add(new TweenScaleSystem(contexts));
        Add(new DestroyTargetSystem(contexts));
        Add(new ReleaseTargetSystem(contexts, retainedTargets));
    }
}
