/*
 * Registers itself as a listener on injection and hands each reported day count to TryNotify.
 */
namespace Veltrop;

/// <summary>Watches the days played in a row.</summary>
public sealed class ConsecutiveDaysTrigger : ProgressionTrigger, IConsecutiveDaysListener
{
    private Group<MetaEntity>? _statsGroup;

    [Inject]
    public void Init(Contexts contexts)
    {
        contexts.meta.CreateEntity().AddConsecutiveDaysListener(this);
        _statsGroup = contexts.meta.GetGroup(MetaMatcher.ConsecutiveDays);
    }

    /// <summary>
    /// Gives 0 both before injection, when the group is null, and while no entity holds the
    /// statistic.
    /// </summary>
    public override float GetCurrentValue() => _statsGroup?.GetSingleEntity()?.consecutiveDays.value ?? 0;

    public void OnConsecutiveDays(MetaEntity entity, int value) => TryNotify(value);
}
