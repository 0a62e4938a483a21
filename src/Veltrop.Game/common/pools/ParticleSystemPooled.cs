namespace Veltrop.Common;

/// <summary>A particle effect that returns itself to the pools when it has played.</summary>
public sealed class ParticleSystemPooled : Behaviour
{
    [Inject] private readonly ObjectPoolService _objectPoolService = null!;

    private Action? _disable;

    /// <param name="duration">Seconds of game time until the object goes back.</param>
    public void Play(float duration)
    {
        Owner.Require<ParticleEmitter>().Play();
        CallAfter(duration, _disable ??= Disable);
    }

    // A call left over from this use would cut the next one short.
    protected override void OnDisable() => CancelCalls();

    private void Disable() => _objectPoolService.Destroy(Owner);
}
