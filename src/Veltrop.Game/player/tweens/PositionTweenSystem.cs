namespace Veltrop.Tween;

/// <summary>The two ways in which a tween moves its target.</summary>
public sealed class PositionTweenSystem : InjectableFeature
{
    public PositionTweenSystem(Contexts contexts)
    {
        Add(new TweenPositionSystem(contexts));
        Add(new TweenPositionAxisSystem(contexts));
    }
}
