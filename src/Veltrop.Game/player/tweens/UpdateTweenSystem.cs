namespace Veltrop.Tween;

/// <summary>Advances the running tweens. The last step is not cut short, so a linear one may overshoot.</summary>
public sealed class UpdateTweenSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<TweenEntity> _running = contexts.tween.GetGroup(
        TweenMatcher.Tweener.NoneOf(TweenMatcher.StartDelay, TweenMatcher.Destroy, TweenMatcher.Done));

    public void Execute()
    {
        var delta = Time.Delta;
        foreach (var tween in _running)
        {
            var curve = tween.tweener;
            var elapsed = (tween.hasTweenResult ? tween.tweenResult.timeElapsed : 0f) + delta;
            var ratio = curve.duration > 0f ? elapsed / curve.duration : 1f;
            tween.ReplaceTweenResult(curve.easeType.Evaluate(curve.from, curve.to, ratio), elapsed);
            if (elapsed >= curve.duration)
                tween.isDone = true;
        }
    }
}
