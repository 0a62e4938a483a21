namespace Veltrop.Movement.Destination;

/// <summary>Records the level direction of a hop.</summary>
public sealed class ApplyDirectionSystem(Contexts contexts) : NewDestinationSystem(contexts)
{
    private readonly TweenContext _tweens = contexts.tween;

    /// <summary>Stops every move of the entity's whole position at once; its other tweens run on.</summary>
    public void KillCurrentTweens(CoreEntity entity)
    {
        foreach (var tween in _tweens.GetEntitiesWithTweenTarget(entity))
        {
            if (tween.hasTweenPosition)
                tween.flagDestroy = true;
        }
    }

    protected override void Execute(CoreEntity entity)
    {
        var way = entity.movementDestination.value - entity.position.value;
        entity.ReplaceMovementDirection((way with { Y = 0f }).Normalized());
    }
}
