namespace Veltrop.Tween;

/// <summary>Keeps a rolling view turning as fast as its entity moves.</summary>
public sealed class UpdateVelocityBasedTweenSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<CoreEntity> _movers =
        contexts.core.GetGroup(CoreMatcher.AllOf(CoreMatcher.Velocity, CoreMatcher.VelocityBasedTween));

    public void Execute()
    {
        foreach (var mover in _movers)
            mover.velocityBasedTween.tween.SetSpeed(mover.velocity.value);
    }
}
