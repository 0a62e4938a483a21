/*
 * Drives an enemy's animator with an appear speed set from outside and a death trigger accompanied
 * by particles. Init registers the behaviour as a kill listener on an entity of its own, separate
 * from the enemy's, and OnDestroy flags that entity for destruction.
 */
namespace Veltrop.Animation;

/// <summary>Paces an enemy's appearance, and plays its defeat.</summary>
public sealed class EnemyAnimationBehaviour
    : AnimationBehaviour<CoreEntity>, IEnemyKilledListener, IPlayerKilledListener
{
    private static readonly AnimatorParameter AppearMultiplierKey = "AppearMultiplier";

    public required ParticleEmitter killedParticle;

    private Animator? _animator;
    private CoreEntity? _listenersEntity;
    private float _appearMultiplier = 1f;

    public float AppearMultiplier
    {
        get => _appearMultiplier;
        set
        {
            // The value is stored as well as sent, because it may be set before Wake has found the
            // animator; Wake then assigns it again to pass it on.
            _appearMultiplier = value;
            _animator?.Set(AppearMultiplierKey, value);
        }
    }

    [Inject]
    public void Init(Contexts contexts)
    {
        _listenersEntity = contexts.core.CreateEntity();
        _listenersEntity.AddPlayerKilledListener(this);
        _listenersEntity.AddEnemyKilledListener(this);
    }

    public void OnEnemyKilled(CoreEntity enemy, DamageType? damageType)
    {
        // The listener is not tied to one enemy, so a kill of another enemy can arrive here too
        // and must not play this one's death.
        if (!IsActiveAndEnabled || enemy != MyEntity)
            return;

        _animator?.Fire(AnimationKey.Die);
        killedParticle.Play();
    }

    public void OnPlayerKilled(DamageType? damageType)
    {
    }

    protected override void Wake()
    {
        _animator = Owner.GetInChildren<Animator>();
        AppearMultiplier = _appearMultiplier;
    }

    // After a restart the entity object may already stand for something else.
    protected override void OnDestroy()
    {
        if (_listenersEntity is { hasEnemyKilledListener: true } entity && entity.enemyKilledListener.listener == this)
            entity.flagDestroy = true;
    }
}
