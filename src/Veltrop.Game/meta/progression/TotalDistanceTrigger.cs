/*
 * Feeds the lifetime distance into the shared trigger logic, pushed through TryNotify on a change
 * and read from the Meta context on demand.
 */
namespace Veltrop;

/// <summary>Watches the lifetime distance.</summary>
public sealed class TotalDistanceTrigger : ProgressionTrigger, ITotalDistancePassedListener
{
    private Group<MetaEntity>? _statsGroup;

    [Inject]
    public void Init(Contexts contexts)
    {
        contexts.meta.CreateEntity().AddTotalDistancePassedListener(this);
        _statsGroup = contexts.meta.GetGroup(MetaMatcher.TotalDistancePassed);
    }

    /// <summary>
    /// The int widens to float; before Init, or with no distance stored yet, the result is 0.
    /// </summary>
    public override float GetCurrentValue() => _statsGroup?.GetSingleEntity()?.totalDistancePassed.value ?? 0;

    public void OnTotalDistancePassed(MetaEntity entity, int value) => TryNotify(value);
}
