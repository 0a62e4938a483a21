/*
 * Registers itself for core events and game states on waking, and from then on those callbacks
 * drive the animator and the particles. Idle sets the StageEnded flag and Walking clears it, so
 * the two looks exclude each other. The attack particles belong to the skin's model, so they are
 * looked up again at each skin change and are missing until the first one.
 */
namespace Veltrop.Animation;

/// <summary>
/// Switches the player between its idle and walking looks, and plays its particles and violent deaths.
/// </summary>
public sealed class PlayerAnimationBehaviour : Component,
    IGameStateListener,
    IPlayerKilledListener,
    IEnemyKilledListener,
    IRebuildBoardListener,
    IPlayerSpeedModifierListener,
    IPlayerMovementDestinationListener
{
    /// <summary>
    /// A flag that holds until it is changed, while the two names below are triggers fired once per
    /// death.
    /// </summary>
    public const string StageEnded = "StageEnded";
    public const string DiedEnemy = "diedEnemy";
    public const string DiedSpike = "diedSpike";

    private const float SameTileTolerance = 0.1f;

    [Inject] private readonly Contexts _contexts = null!;
    [Inject] private readonly DamageTypeConfig _damageTypeConfig = null!;

    public required ParticleEmitter moveParticles;
    public required ParticleEmitter dieParticles;

    private Animator? _animator;
    private PlayerAttackParticleView? _attackParticleView;

    /// <summary>For the death clips to call.</summary>
    public void PlayDeathParticles() => dieParticles.Play();

    public void StateChanged(GameState prev, GameState current)
    {
        if (current == GameState.Gameplay)
            Walking(start: true);
        else if (current == GameState.PreGameplay)
            Idle();
    }

    public void OnRebuildBoard() => Idle();

    public void OnPlayerKilled(DamageType? damageType)
    {
        // Enemy damage is tested first and wins if a type counts as both. A type that is neither
        // fires no trigger here but still reaches the reset below.
        if (_damageTypeConfig.IsEnemyDamage(damageType))
            _animator?.Fire(DiedEnemy);
        else if (_damageTypeConfig.IsObstacleDamage(damageType))
            _animator?.Fire(DiedSpike);
        // Used here for its reset: it clears StageEnded, stops both emitters and turns the
        // emission of movement particles off.
        Walking(start: false);
    }

    public void OnEnemyKilled(CoreEntity enemy, DamageType? damageType)
    {
        // Also leaves when there is no player entity; without a destination there is no tile to
        // compare with the enemy's.
        if (_contexts.core.playerEntity is not { hasMovementDestination: true } player)
            return;

        // Compares where the player is heading, not where it is now. Height is ignored: an enemy
        // at X 3 and a destination at X 2.95 with equal Z differ by 0.05 and match, while X 2.5
        // would not.
        var gap = Vector3.Abs(enemy.position.value - player.movementDestination.value);
        if (gap is { X: <= SameTileTolerance, Z: <= SameTileTolerance })
            _attackParticleView?.Play();
    }

    public void OnPlayerMovementDestinationChanged(Vector3 destination) => moveParticles.Play();

    public void OnPlayerSpeedModifierChanged(float val)
    {
    }

    protected override void Wake()
    {
        _animator = Owner.GetInChildren<Animator>(includeInactive: true);
        Owner.Get<SkinBehaviour>()?.SkinChanged += OnSkinChanged;

        // One core entity carries all five listeners; game states are announced in the meta
        // context and need an entity there.
        var listeners = _contexts.core.CreateEntity();
        listeners.AddPlayerKilledListener(this);
        listeners.AddPlayerSpeedModifierListener(this);
        listeners.AddRebuildBoardListener(this);
        listeners.AddEnemyKilledListener(this);
        listeners.AddPlayerMovementDestinationListener(this);
        _contexts.meta.CreateEntity().AddGameStateListener(this);
    }

    /// <summary>
    /// A model without the view sets this to null, so a kill then shows no attack particles instead
    /// of those of the previous skin.
    /// </summary>
    private void OnSkinChanged(PlayerSkin skin, SceneObject model) =>
        _attackParticleView = model.Get<PlayerAttackParticleView>();

    private void Walking(bool start)
    {
        _animator?.Set(StageEnded, false);
        dieParticles.Stop();
        moveParticles.Stop();
        // The only line that depends on start; the resets above are the same for a new round and
        // for a death.
        moveParticles.IsEmitting = start;
    }

    private void Idle()
    {
        // Unlike Walking, this leaves the movement particles as they are.
        _animator?.Set(StageEnded, true);
        dieParticles.Stop();
    }
}
