namespace Veltrop.Tween;

/// <summary>
/// Lets go of each retained target once: when its tween ends or loses its target, however soon it is destroyed
/// after that, or else when the tree is torn down.
/// </summary>
public sealed class ReleaseTargetSystem(Contexts contexts, Dictionary<TweenEntity, Entity> retained)
    : EachEntitySystem<TweenEntity>(contexts.tween.CreateCollector(
        TweenMatcher.AllOf(TweenMatcher.Destroy, TweenMatcher.TweenTarget), TweenMatcher.TweenTarget.Removed())),
    ITearDownSystem
{
    public void TearDown()
    {
        foreach (var target in retained.Values)
            target.Release();
        retained.Clear();
    }

    protected override bool Filter(TweenEntity entity) => entity.flagDestroy || !entity.hasTweenTarget;

    protected override void Execute(TweenEntity entity)
    {
        if (retained.Remove(entity, out var target))
            target.Release();
    }
}
