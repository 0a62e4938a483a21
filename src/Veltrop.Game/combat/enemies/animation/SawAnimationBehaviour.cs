namespace Veltrop.Animation;

/// <summary>
/// Lines a saw up with its path, raises it out of its tile and spins its blade. The saw is the first child.
/// </summary>
public sealed class SawAnimationBehaviour : AnimationBehaviour<CoreEntity>
{
    private const float HiddenHeight = -0.6f;
    private const float RiseSeconds = 0.5f;

    /// <summary>Seconds for half a turn.</summary>
    public float rotateSpeed;

    public required Transform toRotate;

    private Transform _saw = null!;
    private ValueMotion<float> _appear = null!;
    private Motion _spin = null!;

    public override void SetEntity(CoreEntity entity)
    {
        base.SetEntity(entity);
        var step = entity.hasPath ? entity.path.points[entity.path.state] : Vector3.Zero;
        if (step.Z != 0f)
            _saw.LocalRotation = Quaternion.Identity;
        else if (step.X != 0f)
            _saw.LocalRotation = Rotations.Euler(0f, 90f, 0f);

        _saw.LocalPosition = new(0f, HiddenHeight, 0f);
        _appear.Between(HiddenHeight, 0f).Restart();
    }

    protected override void Wake()
    {
        _saw = Transform.Children[0];
        _appear = _saw.MoveYTo(0f, RiseSeconds).Eased(Ease.OutSine).WhenDone(Ground).Paused();
        _spin = toRotate.SpinTo(new(180f, 0f, 0f), rotateSpeed).Eased(Ease.Linear).Looped().Paused();
    }

    // The entity comes a frame later, and the saw must not show above its tile until then.
    protected override void OnEnable()
    {
        _saw.LocalPosition = new(0f, HiddenHeight, 0f);
        _spin.Play();
    }

    // Back in the pool, the view must not ground whatever its old entity has become.
    protected override void OnDisable()
    {
        _appear.Pause();
        _spin.Pause();
    }

    private void Ground()
    {
        if (MyEntity is { IsEnabled: true })
            MyEntity.isGrounded = true;
    }
}
