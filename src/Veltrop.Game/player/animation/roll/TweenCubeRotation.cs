namespace Veltrop.Animation;

/// <summary>Rolls a skin over one edge for each hop, with a bob on the way and a squash on landing.</summary>
public sealed class TweenCubeRotation : Component, ITweenDirectionView
{
    private const float JumpHeight = 0.2f;
    private const float SquashSeconds = 0.5f;

    // The player faces back, so in the world these tip its top towards +z and +x.
    private static readonly Quaternion LeftTurn = Rotations.Around(Vector3.UnitX, -90f);
    private static readonly Quaternion RightTurn = Rotations.Around(Vector3.UnitZ, 90f);

    public required Transform rotationTransform;
    public required Transform jumpTransform;
    public required Transform squashTransform;

    /// <summary>The share of the hop after which the squash starts.</summary>
    public float squashAtTime;

    public Vector3 squashStrength;

    private ValueMotion<Quaternion> _rotationTween = null!;
    private ValueMotion<float> _jumpTween = null!;
    private Motion _squashTween = null!;

    public void SetDirection(bool left, float speed, Ease ease)
    {
        CompleteHop();
        var duration = 1f / speed;
        var turned = Quaternion.Normalize((left ? LeftTurn : RightTurn) * rotationTransform.LocalRotation);
        _rotationTween.Retarget(turned, duration).Eased(ease).Restart();
        _jumpTween.Retarget(JumpHeight, duration / 2f).Eased(ease).Restart();
        _squashTween.Restart(squashAtTime * duration);
    }

    /// <summary>Turns the skin back onto its feet, from wherever its rolls have left it.</summary>
    public void StandUp(float duration) => _rotationTween.Retarget(Quaternion.Identity, duration).Restart();

    protected override void Wake()
    {
        _rotationTween = rotationTransform.TurnTo(Quaternion.Identity, 0f).Paused();
        _jumpTween = jumpTransform.MoveYTo(JumpHeight, 0f).Looped(2, LoopKind.Yoyo).Paused();
        _squashTween = squashTransform.PunchScale(squashStrength, SquashSeconds).Paused();
    }

    // A skin comes back from its pool upright and at rest.
    protected override void OnDisable()
    {
        CompleteHop();
        rotationTransform.LocalRotation = Quaternion.Identity;
    }

    private void CompleteHop()
    {
        _rotationTween.Complete();
        _jumpTween.Complete();
        _squashTween.Complete();
    }
}
