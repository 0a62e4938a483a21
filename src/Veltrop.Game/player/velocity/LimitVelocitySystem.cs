/*
 * Reacts when the collector reports a mover with both a velocity and a cap, and writes the cap
 * over a higher velocity.
 */
namespace Veltrop.Movement;

/// <summary>Cuts a velocity back to its cap, whoever raised it.</summary>
public sealed class LimitVelocitySystem(Contexts contexts)
    : EachEntitySystem<CoreEntity>(
        contexts.core.CreateCollector(CoreMatcher.AllOf(CoreMatcher.Velocity, CoreMatcher.MaxVelocity)))
{
    /// <summary>
    /// A velocity equal to the cap fails the test, so the system's own write is not handled again.
    /// </summary>
    protected override bool Filter(CoreEntity entity) =>
        entity is { hasVelocity: true, hasMaxVelocity: true } && entity.velocity.value > entity.maxVelocity.value;

    protected override void Execute(CoreEntity entity) => entity.ReplaceVelocity(entity.maxVelocity.value);
}
