/*
 * Collects core entities that are both enemy and killed, and adds their number to a stored total
 * that the base class keeps on a meta entity.
 */
namespace Veltrop;

/// <summary>Counts the enemies ever defeated.</summary>
public sealed class TotalEnemiesKilledSystem(Contexts contexts) : LifetimeCounterSystem<CoreEntity>(
    contexts,
    StorageKey,
    contexts.core.CreateCollector(CoreMatcher.AllOf(CoreMatcher.Enemy, CoreMatcher.Killed)))
{
    public const string StorageKey = "vlt.totalEnemiesKilled";

    protected override bool Filter(CoreEntity entity) => entity is { isEnemy: true, hasKilled: true };

    /// <summary>
    /// Replaces the default gain of 1, because one batch can hold several enemies: three add 3.
    /// </summary>
    protected override int Gain(List<CoreEntity> entities) => entities.Count;

    protected override int Read(MetaEntity stat) => stat.totalEnemiesKilled.value;

    protected override void Write(MetaEntity stat, int value) => stat.ReplaceTotalEnemiesKilled(value);
}
