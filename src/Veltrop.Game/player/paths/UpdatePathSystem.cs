namespace Veltrop.Movement;

/// <summary>
/// As a walker's hop starts, moves its path on a step; after the last step the path turns back or ends.
/// </summary>
public sealed class UpdatePathSystem(Contexts contexts)
    : EachEntitySystem<CoreEntity>(contexts.core.CreateCollector(CoreMatcher.PreviousMovementDestination))
{
    protected override bool Filter(CoreEntity entity) =>
        entity is { hasPreviousMovementDestination: true, hasPath: true, hasPosition: true }
        && entity.previousMovementDestination.value == entity.position.value;

    protected override void Execute(CoreEntity entity)
    {
        var path = entity.path;
        var next = path.state + path.direction;
        if (next >= 0 && next < path.points.Length)
            path.state = next;
        else if (path.looped)
            Revert(entity, path);
        else
            entity.RemovePath();
    }

    // The points are a new array, since the first one belongs to the enemy's asset.
    private static void Revert(CoreEntity walker, PathComponent path)
    {
        var points = Array.ConvertAll(path.points, static point => -point);
        walker.ReplacePath(path.looped, path.direction > 0 ? points.Length - 1 : 0, -path.direction, points);
        if (walker.hasPathExecuteDelay && walker.pathExecuteDelay.value > 0f)
            walker.ReplaceTimer(walker.pathExecuteDelay.value);
    }
}
