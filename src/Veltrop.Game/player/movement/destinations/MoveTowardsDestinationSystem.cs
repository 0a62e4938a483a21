namespace Veltrop.Movement.Destination;

/// <summary>Sets a hop going. It lasts one over the mover's speed.</summary>
public sealed class MoveTowardsDestinationSystem(Contexts contexts) : NewDestinationSystem(contexts)
{
    [Inject] private readonly TweenService _tweenService = null!;

    protected override void Execute(CoreEntity entity)
    {
        var duration = 1f / entity.speed.value;
        var tween = _tweenService.AddPositionTween(entity, entity.movementDestination.value, duration, entity.HopEase);
        tween.isMovementTween = true;
    }
}
