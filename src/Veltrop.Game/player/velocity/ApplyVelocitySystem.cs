/*
 * Moves each mover by direction times speed times the frame's delta, with a speed that
 * LimitVelocitySystem has already had its turn to cut.
 */
namespace Veltrop.Movement;

/// <summary>Moves everything that has a velocity along its direction.</summary>
public sealed class ApplyVelocitySystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<CoreEntity> _movers = contexts.core.GetGroup(
        CoreMatcher.AllOf(CoreMatcher.Position, CoreMatcher.MovementDirection, CoreMatcher.Velocity));

    public void Execute()
    {
        foreach (var mover in _movers)
        {
            // The direction is not normalized here, so its length scales the step: a length of 2
            // doubles the distance.
            var step = mover.movementDirection.value * mover.velocity.value * Time.Delta;
            mover.ReplacePosition(mover.position.value + step);
        }
    }
}
