namespace Veltrop.Traps;

/// <summary>A totem whose fire, and the volume in it, burn while the trap is deadly.</summary>
public sealed class RemoteFireTotemBehaviour : Component, ITrapBehaviour
{
    public const string ShootingParameter = "isShooting";

    /// <summary>The object that holds the fire's volume.</summary>
    public required SceneObject colliderCache;

    public ParticleEmitter[] particleSystems = [];

    private Animator? _animator;

    public void Enable() => SetShooting(true);

    public void Disable() => SetShooting(false);

    public void Alert()
    {
    }

    protected override void Wake()
    {
        _animator = Owner.GetInChildren<Animator>(includeInactive: true);
        Disable();
    }

    private void SetShooting(bool isShooting)
    {
        _animator?.Set(ShootingParameter, isShooting);
        foreach (var particles in particleSystems)
            particles.IsEmitting = isShooting;
        colliderCache.SetActive(isShooting);
    }
}
