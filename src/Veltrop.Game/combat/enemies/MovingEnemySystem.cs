namespace Veltrop.Combat;

/// <summary>Combat's share in the walkers, whose steps the movement feature takes.</summary>
public sealed class MovingEnemySystem : InjectableFeature
{
    public MovingEnemySystem(Contexts contexts) => Add(new NotifyEnemyMovingListenersSystem(contexts));
}
