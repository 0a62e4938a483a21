namespace Veltrop;

/// <summary>Spins a transform without end, by <see cref="RotationValue"/> in every <see cref="TimePeriod"/>.</summary>
public sealed class RotateBehaviour : TweenBehaviour
{
    public float TimePeriod = 1f;
    public Vector3 RotationValue;

    /// <summary>What spins in place of the object itself.</summary>
    public Transform? TargetTransform;

    public bool PlayOnAwake;

    private ValueMotion<Vector3> _spin = null!;

    private Transform Target => TargetTransform ?? Transform;

    public void Play() => _spin.Restart();

    /// <summary>Spins on from the present angles, by so many degrees a second.</summary>
    public void ChangeRotation(Vector3 direction, float angluarVelocity, bool play)
    {
        (RotationValue, TimePeriod) = (direction.Normalized() * angluarVelocity, 1f);
        Aim();
        if (play)
            Play();
    }

    protected override void Wake()
    {
        _tweener = _spin = Target.SpinTo(RotationValue, TimePeriod)
            .Eased(Ease.Linear)
            .Looped(Motion.Forever, LoopKind.Incremental)
            .Paused();
        Aim();
    }

    protected override void OnEnable()
    {
        if (PlayOnAwake)
            Play();
    }

    protected override void OnDisable() => _spin.Rewind();

    private void Aim() => _spin.Retarget(Target.LocalEuler + RotationValue, TimePeriod);
}
