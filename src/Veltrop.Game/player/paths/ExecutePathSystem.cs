/*
 * Visits the walkers that have a path and a position, and passes over those still hopping or
 * resting. For the others it starts the rest and warning timers, then turns the current path point
 * into a destination. It only reads the path's state; UpdatePathSystem advances it once the hop
 * has begun.
 */
namespace Veltrop.Movement;

/// <summary>Aims each idle walker at its next step, and removes one whose step leads off the board.</summary>
public sealed class ExecutePathSystem(Contexts contexts) : IExecuteSystem
{
    [Inject] private readonly BoardService _boardService = null!;

    private readonly Group<CoreEntity> _paths =
        contexts.core.GetGroup(CoreMatcher.AllOf(CoreMatcher.Path, CoreMatcher.Position));

    public void Execute()
    {
        foreach (var walker in _paths)
        {
            if (walker.hasMovementDestination || walker is { hasTimer: true, timer.timeLeft: > 0f })
                continue;

            // The rest is timed from the start of the hop, not from the landing: with a delay of 1
            // s and a speed of 2.5, the hop takes 0.4 s and about 0.6 s of waiting remains.
            StartDelays(walker);
            Step(walker);
        }
    }

    private static void StartDelays(CoreEntity walker)
    {
        if (walker.hasMoveDelay && walker.moveDelay.delay > 0f)
            walker.ReplaceTimer(walker.moveDelay.delay);
        if (walker.hasMoveExposition && walker.moveExposition.delay > 0f)
            walker.ReplaceMoveExpositionTimer(walker.moveExposition.delay);
    }

    private void Step(CoreEntity walker)
    {
        var (position, direction) = (walker.position.value, walker.path.points[walker.path.state]);
        if (_boardService.GetAdjentTile(position, direction) is null)
        {
            walker.flagDestroy = true;
            return;
        }

        if (position.Y != 0f)
            walker.ReplacePosition(position with { Y = 0f });
        // Adding is possible because Execute has already skipped walkers that have a destination.
        walker.AddMovementDestination(_boardService.GetAdjentTilePosition(position, direction) with { Y = 0f });
    }
}
