/*
 * Feeds the lifetime kill count into the shared trigger logic, pushed through TryNotify on a
 * change and read from the Meta context on demand.
 */
namespace Veltrop;

/// <summary>Watches the lifetime count of enemies killed.</summary>
public sealed class TotalEnemiesKilledTrigger : ProgressionTrigger, ITotalEnemiesKilledListener
{
    private Group<MetaEntity>? _statsGroup;

    [Inject]
    public void Init(Contexts contexts)
    {
        contexts.meta.CreateEntity().AddTotalEnemiesKilledListener(this);
        _statsGroup = contexts.meta.GetGroup(MetaMatcher.TotalEnemiesKilled);
    }

    /// <summary>
    /// A missing group or entity reads as 0 kills, so asking early does not throw.
    /// </summary>
    public override float GetCurrentValue() => _statsGroup?.GetSingleEntity()?.totalEnemiesKilled.value ?? 0;

    public void OnTotalEnemiesKilled(MetaEntity entity, int value) => TryNotify(value);
}
