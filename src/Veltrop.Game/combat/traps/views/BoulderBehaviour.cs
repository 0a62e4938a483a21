namespace Veltrop.Traps;

/// <summary>A boulder that trembles as a warning, and rolls once it is launched.</summary>
public sealed class BoulderBehaviour : Component, ITrapBehaviour, IProjectileBehaviour
{
    private const float ShakeTime = 0.5f;
    private const float ShakeStrength = 0.04f;

    /// <summary>The turn of a ball of diameter 1 for each unit that it rolls.</summary>
    private const float DegreesPerUnit = 360f / MathF.PI;

    public required Transform graphics;
    public Action? onLaunched;

    [Inject] private readonly ComponentCache _componentCache = null!;
    [Inject] private readonly Contexts _contexts = null!;
    private Motion _tween = null!;

    public void Enable() => _tween.Pause();

    public void Disable()
    {
    }

    public void Alert() => _tween.Restart();

    public void StartProjectile(Vector3 direction, float velocity)
    {
        var roll = _componentCache.GetComponent<RotateBehaviour>(Owner)!;
        roll.ChangeRotation(new(direction.Z, 0f, -direction.X), velocity * DegreesPerUnit, play: true);
        roll.SetBaseSpeed(velocity);
        _contexts.core.GetEntityWithActor(_componentCache.GetComponent<IActor>(Owner))?.ReplaceVelocityBasedTween(roll);
        onLaunched?.Invoke();
    }

    protected override void Wake() =>
        _tween = graphics.Shake(new(ShakeStrength, 0f, ShakeStrength), ShakeTime).Paused();
}
