/*
 * Builds one paused shake motion on waking and registers for kills and deaths; both callbacks
 * restart that motion.
 */
namespace Veltrop.Combat;

/// <summary>Shakes the camera on its object at every kill and every death.</summary>
public sealed class CombatCameraBehaviour : Component, IEnemyKilledListener, IPlayerKilledListener
{
    private const float Duration = 0.25f;
    private const float Strength = 0.15f;
    private const int Vibrato = 25;

    [Inject] private readonly Contexts _contexts = null!;
    private Motion _shake = null!;

    public void OnEnemyKilled(CoreEntity enemy, DamageType? damageType) => CameraShake();

    public void OnPlayerKilled(DamageType? damageType) => CameraShake();

    public void CameraShake() => _shake.Restart();

    protected override void Wake()
    {
        // Paused, so that waking does not shake the camera. Keeping one motion means that a kill
        // during a shake starts it over instead of adding another.
        _shake = Transform.Shake(new(Strength), Duration, Vibrato).Paused();
        _contexts.core.CreateEntity().AddEnemyKilledListener(this);
        _contexts.core.CreateEntity().AddPlayerKilledListener(this);
    }
}
