/*
 * Raises a stored counter by 1 when the revive state becomes Confirmed, while the base class keeps
 * the total.
 */
namespace Veltrop;

/// <summary>Counts the revives ever confirmed, whether or not their rounds went on.</summary>
public sealed class TotalRevivesUsedSystem(Contexts contexts)
    : LifetimeCounterSystem<MetaEntity>(
        contexts, StorageKey, contexts.meta.CreateCollector(MetaMatcher.ReviveState))
{
    public const string StorageKey = "vlt.meta.totalRevivesUsed";

    /// <summary>
    /// The collector also wakes for other revive states, which must be rejected or they would be
    /// counted as well.
    /// </summary>
    protected override bool Filter(MetaEntity entity) =>
        entity is { hasReviveState: true, reviveState.current: ReviveState.Confirmed };

    protected override int Read(MetaEntity stat) => stat.totalRevivesUsed.value;

    protected override void Write(MetaEntity stat, int value) => stat.ReplaceTotalRevivesUsed(value);
}
