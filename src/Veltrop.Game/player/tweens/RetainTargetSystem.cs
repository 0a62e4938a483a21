namespace Veltrop.Tween;

/// <summary>Keeps a tween's target from being reused as another entity while the tween runs.</summary>
public sealed class RetainTargetSystem(Contexts contexts, Dictionary<TweenEntity, Entity> retained)
    : EachEntitySystem<TweenEntity>(contexts.tween.CreateCollector(TweenMatcher.TweenTarget))
{
    protected override bool Filter(TweenEntity entity) => entity.hasTweenTarget;

    protected override void Execute(TweenEntity entity)
    {
        var target = entity.tweenTarget.target;
        if (retained.TryGetValue(entity, out var previous))
        {
            if (previous == target)
                return;
            previous.Release();
        }

        retained[entity] = target;
        target.Retain();
    }
}
