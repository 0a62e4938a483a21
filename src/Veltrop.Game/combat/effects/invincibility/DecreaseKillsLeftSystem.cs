/*
 * Subtracts all enemies killed in a pass in one step, and does nothing while no invincibility is
 * active.
 */
namespace Veltrop.Effect.Invincibility;

/// <summary>Counts each killed enemy against invincibility.</summary>
public sealed class DecreaseKillsLeftSystem(Contexts contexts)
    : ReactiveSystem<CoreEntity>(
        contexts.core.CreateCollector(CoreMatcher.AllOf(CoreMatcher.Enemy, CoreMatcher.Killed)))
{
    protected override bool Filter(CoreEntity entity) => true;

    protected override void Execute(List<CoreEntity> entities)
    {
        // Two kills with one left give -1, so the end must be tested as zero or less.
        if (contexts.core.invincibilityActiveEntity is { } effect)
            effect.ReplaceKillsLeft(effect.killsLeft.value - entities.Count);
    }
}
