/*
 * Raises each mover's speed by its acceleration times the frame's delta. MovementCoreSystem adds
 * it first, so the cap and the move work on the new speed.
 */
namespace Veltrop.Movement;

/// <summary>Adds a frame's acceleration to the velocity.</summary>
public sealed class ApplyAccelerationSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<CoreEntity> _movers =
        contexts.core.GetGroup(CoreMatcher.AllOf(CoreMatcher.Acceleration, CoreMatcher.Velocity));

    public void Execute()
    {
        foreach (var mover in _movers)
            mover.ReplaceVelocity(mover.velocity.value + Time.Delta * mover.acceleration.value);
    }
}
