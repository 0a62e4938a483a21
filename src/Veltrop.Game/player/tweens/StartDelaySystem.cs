namespace Veltrop.Tween;

/// <summary>Counts start delays down. A tween whose delay runs out starts in the same pass.</summary>
public sealed class StartDelaySystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<TweenEntity> _waiting = contexts.tween.GetGroup(TweenMatcher.StartDelay);

    public void Execute()
    {
        var delta = Time.Delta;
        foreach (var tween in _waiting)
        {
            var left = tween.startDelay.value - delta;
            if (left > 0f)
                tween.ReplaceStartDelay(left);
            else
                tween.RemoveStartDelay();
        }
    }
}
