namespace Veltrop.Common;

/// <summary>Returns its object to the pools some seconds of game time after each activation.</summary>
public sealed class DespawnAfterTime : Behaviour
{
    public float time;

    [Inject] private readonly ObjectPoolService _objectPoolService = null!;

    private Action? _despawn;

    protected override void OnEnable() => CallAfter(time, _despawn ??= Despawn);

    // A call left over from this use would cut the next one short.
    protected override void OnDisable() => CancelCalls();

    private void Despawn() => _objectPoolService.Destroy(Owner);
}
