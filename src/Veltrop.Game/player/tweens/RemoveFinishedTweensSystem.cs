namespace Veltrop.Tween;

/// <summary>Ends a tween in the pass after it was done, when every system has seen that.</summary>
public sealed class RemoveFinishedTweensSystem(Contexts contexts)
    : EachEntitySystem<TweenEntity>(contexts.tween.CreateCollector(TweenMatcher.Done))
{
    protected override bool Filter(TweenEntity entity) => entity.isDone;

    protected override void Execute(TweenEntity entity) => entity.flagDestroy = true;
}
