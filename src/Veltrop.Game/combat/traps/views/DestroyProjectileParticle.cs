/// <summary>Shows a burst where a launched projectile is removed from a standing tile.</summary>
public sealed class DestroyProjectileParticle : Component
{
    private const float BurstTime = 2f;

    [Inject] private readonly ComponentCache _componentCache = null!;
    [Inject] private readonly Contexts _contexts = null!;
    [Inject] private readonly TilePositionIndex _tilePositionIndex = null!;
    [Inject] private readonly ObjectPoolService _objectPoolService = null!;
    [Inject] private readonly SfxService _sfxService = null!;
    [Designer] private SceneObject? _particlesPrefab;
    [Designer] private SoundClip _destroySound = null!;

    public SceneObject? ParticlesPrefab { init => _particlesPrefab = value; }

    public required SoundClip DestroySound { init => _destroySound = value; }

    protected override void OnDisable()
    {
        // A view that is destroyed with its scene was not given back, and its pools may be gone.
        if (_particlesPrefab is null || Owner.IsActiveSelf)
            return;

        var projectile = _contexts.core.GetEntityWithActor(_componentCache.GetComponent<IActor>(Owner));
        if (projectile is not { hasVelocity: true, position.value: var position }
            || _tilePositionIndex.Get(position) is not { isFalling: false, flagDestroy: false })
        {
            return;
        }

        var burst = _objectPoolService.Create(_particlesPrefab, position, Quaternion.Identity);
        _componentCache.GetComponent<ParticleSystemPooled>(burst)!.Play(BurstTime);
        _sfxService.PlayClip(_destroySound);
    }
}
