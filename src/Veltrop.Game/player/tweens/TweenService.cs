namespace Veltrop.Tween;

/// <summary>
/// Makes the entities that move or scale another entity over time. Times are in seconds of game time.
/// </summary>
public sealed class TweenService(Contexts contexts)
{
    private readonly Group<TweenEntity> _targeted = contexts.tween.GetGroup(TweenMatcher.TweenTarget);

    public TweenEntity AddPositionTween(CoreEntity target, Vector3 destination, float duration, Ease ease)
    {
        var tween = contexts.tween.CreateEntity();
        tween.AddTweener(0f, 1f, duration, ease);
        tween.AddTweenPosition(target.position.value, destination);
        tween.AddTweenTarget(target);
        return tween;
    }

    public TweenEntity AddVerticalPositionTween(
        float from, float to, float duration, Ease easing, Entity targetEntity, float startDelay)
    {
        var tween = contexts.tween.CreateEntity();
        tween.AddTweener(from, to, duration, easing);
        tween.AddStartDelay(startDelay);
        tween.AddTweenTarget(targetEntity);
        tween.AddTweenPositionAxis(Vector3.UnitY);
        return tween;
    }

    /// <summary>Shrinks the target from full size to nothing.</summary>
    public TweenEntity AddScaleTween(float duration, Ease easing, Entity targetEntity, float startDelay)
    {
        var tween = contexts.tween.CreateEntity();
        tween.AddTweener(0f, 1f, duration, easing);
        tween.AddTweenScale(Vector3.One, Vector3.Zero);
        tween.AddStartDelay(startDelay);
        tween.AddTweenTarget(targetEntity);
        return tween;
    }

    /// <summary>Ends the player's hop and fall. Their tweens stand still at once, and go at the end of the frame.</summary>
    public void StopPlayerTweens()
    {
        foreach (var tween in _targeted)
        {
            if (tween.tweenTarget.target is CoreEntity { isPlayer: true })
                tween.flagDestroy = true;
        }
    }
}
