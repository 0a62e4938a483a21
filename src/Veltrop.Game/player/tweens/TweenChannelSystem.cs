namespace Veltrop.Tween;

/// <summary>Writes each new result of one kind of tween to its target, for as long as the target lives.</summary>
public abstract class TweenChannelSystem(Contexts contexts, Matcher<TweenEntity> channel)
    : EachEntitySystem<TweenEntity>(contexts.tween.CreateCollector(
        TweenMatcher.AllOf(channel, TweenMatcher.TweenResult, TweenMatcher.TweenTarget)))
{
    protected sealed override bool Filter(TweenEntity entity) =>
        entity is { hasTweenResult: true, hasTweenTarget: true, flagDestroy: false, tweenTarget.target.IsEnabled: true }
        && channel.Matches(entity);

    // A level ends only exactly on its last tile, so the last step must stop at the end.
    protected static Vector3 Blend(TweenEntity tween, Vector3 from, Vector3 to) =>
        Vector3.Lerp(from, to, Maths.Clamp01(tween.tweenResult.value));
}

/// <summary>Moves the target from point to point. A grounded target keeps the height that the board gives it.</summary>
public sealed class TweenPositionSystem(Contexts contexts) : TweenChannelSystem(contexts, TweenMatcher.TweenPosition)
{
    protected override void Execute(TweenEntity entity)
    {
        var target = (CoreEntity)entity.tweenTarget.target;
        var position = Blend(entity, entity.tweenPosition.from, entity.tweenPosition.to);
        target.ReplacePosition(target.isGrounded ? position with { Y = target.position.value.Y } : position);
    }
}

/// <summary>Sets the masked coordinates of the target to the tween's value.</summary>
public sealed class TweenPositionAxisSystem(Contexts contexts)
    : TweenChannelSystem(contexts, TweenMatcher.TweenPositionAxis)
{
    protected override void Execute(TweenEntity entity)
    {
        var target = (IPositionEntity)entity.tweenTarget.target;
        var mask = entity.tweenPositionAxis.axisMask;
        target.ReplacePosition(mask * entity.tweenResult.value + target.position.value * (Vector3.One - mask));
    }
}

/// <summary>Scales the target.</summary>
public sealed class TweenScaleSystem(Contexts contexts) : TweenChannelSystem(contexts, TweenMatcher.TweenScale)
{
    protected override void Execute(TweenEntity entity)
    {
        var target = (IScaleEntity)entity.tweenTarget.target;
        target.ReplaceScale(Blend(entity, entity.tweenScale.from, entity.tweenScale.to));
    }
}
