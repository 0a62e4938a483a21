namespace Veltrop.Movement.Destination;

/// <summary>Records the level direction of a hop.</summary>
public sealed class ApplyDirectionSystem(Contexts contexts) : NewDestinationSystem(contexts)
{
    protected override void Execute(CoreEntity entity)
    {
        var way = entity.movementDestination.value - entity.position.value;
        entity.ReplaceMovementDirection((way with { Y = 0f }).Normalized());
    }
}
