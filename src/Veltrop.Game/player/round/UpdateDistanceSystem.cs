/*
 * Reacts to finished hop tweens that carried the player and writes the new distance to the round
 * entity, which sets off the distance score and the distance listeners.
 */
namespace Veltrop.Round;

/// <summary>Counts a tile when the player lands.</summary>
public sealed class UpdateDistanceSystem(Contexts contexts)
    : ReactiveSystem<TweenEntity>(
        contexts.tween.CreateCollector(TweenMatcher.AllOf(TweenMatcher.MovementTween, TweenMatcher.Done)))
{
    protected override bool Filter(TweenEntity entity) =>
        entity is { isMovementTween: true, isDone: true, hasTweenTarget: true }
        && entity.tweenTarget.target is CoreEntity { isPlayer: true };

    protected override void Execute(List<TweenEntity> entities)
    {
        var round = contexts.meta.RequireRound();
        // Adds one tile for the whole batch, and the hop's direction plays no part.
        round.ReplaceDistance(round.distance.value + 1f, 1f);
    }
}
