/*
 * Feeds the lifetime revive count into the shared trigger logic, pushed through TryNotify on a
 * change and read from the Meta context on demand.
 */
namespace Veltrop;

/// <summary>Watches the lifetime count of revives.</summary>
public sealed class TotalRevivesUsedTrigger : ProgressionTrigger, ITotalRevivesUsedListener
{
    private Group<MetaEntity>? _statsGroup;

    [Inject]
    public void Init(Contexts contexts)
    {
        contexts.meta.CreateEntity().AddTotalRevivesUsedListener(this);
        _statsGroup = contexts.meta.GetGroup(MetaMatcher.TotalRevivesUsed);
    }

    /// <summary>
    /// Reads 0 until Init has run and an entity holds the count.
    /// </summary>
    public override float GetCurrentValue() => _statsGroup?.GetSingleEntity()?.totalRevivesUsed.value ?? 0;

    public void OnTotalRevivesUsed(MetaEntity entity, int value) => TryNotify(value);
}
