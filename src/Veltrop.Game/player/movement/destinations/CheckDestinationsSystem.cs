/*
 * Reacts to hop tweens that are done and takes the destination off the core entity they carried,
 * which leaves a walker free for ExecutePathSystem to aim again. The open move requests are then
 * flagged for destruction, whichever mover landed.
 */
namespace Veltrop.Movement.Destination;

/// <summary>Ends a hop whose tween is done.</summary>
public sealed class CheckDestinationsSystem(Contexts contexts)
    : EachEntitySystem<TweenEntity>(
        contexts.tween.CreateCollector(TweenMatcher.AllOf(TweenMatcher.MovementTween, TweenMatcher.Done)))
{
    private readonly Group<RequestsEntity> _moveRequests = contexts.requests.GetGroup(RequestsMatcher.MoveRequest);

    protected override bool Filter(TweenEntity entity) =>
        entity is { isMovementTween: true, isDone: true, hasTweenTarget: true };

    protected override void Execute(TweenEntity entity)
    {
        if (entity.tweenTarget.target is not CoreEntity mover)
            return;

        // The destination may already be gone by the time the tween is done.
        if (mover.hasMovementDestination)
            mover.RemoveMovementDestination();
        _moveRequests.FlagAllDestroyed();
    }
}
