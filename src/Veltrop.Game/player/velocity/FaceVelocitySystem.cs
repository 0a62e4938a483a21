/*
 * Blends each mover's forward vector towards its movement direction, by a share that grows with
 * the frame's length.
 */
namespace Veltrop.Movement;

/// <summary>Turns a mover little by little towards its direction of travel.</summary>
public sealed class FaceVelocitySystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<CoreEntity> _movers = contexts.core.GetGroup(
        CoreMatcher.AllOf(CoreMatcher.FacingVelocity, CoreMatcher.Rotation, CoreMatcher.MovementDirection));

    public void Execute()
    {
        foreach (var mover in _movers)
        {
            // At speed 5, a frame of 0.02 s turns it by 0.1 of what is left; the clamp stops a
            // long frame from overshooting.
            var share = Maths.Clamp01(Time.Delta * mover.facingVelocity.speed);
            mover.ReplaceRotation(Vector3.Lerp(mover.rotation.forward, mover.movementDirection.value, share));
        }
    }
}
