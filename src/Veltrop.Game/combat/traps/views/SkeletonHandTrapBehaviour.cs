/// <summary>Gives a skeleton hand a quarter turn about its z axis after each attack of its animation.</summary>
public sealed class SkeletonHandTrapBehaviour : Component
{
    private const float QuarterTurn = 90f;

    /// <summary>Quarter turns a second; the sign gives the direction. Never 0.</summary>
    public required float rotSpeedMultiplier;

    [Designer] private Transform _rootTransform = null!;
    private ValueMotion<Quaternion> _tween = null!;

    public required Transform RootTransform { init => _rootTransform = value; }

    private Quaternion NextRotation =>
        _rootTransform.LocalRotation * Rotations.Euler(0f, 0f, MathF.CopySign(QuarterTurn, rotSpeedMultiplier));

    public void OnAttacked() => _tween.Retarget(NextRotation).Restart();

    protected override void Wake()
    {
        Owner.RequireInChildren<SkeletonHandTrapAnimationEvents>(includeInactive: true).OnAttacked.Add(OnAttacked);
        _tween = _rootTransform.TurnTo(NextRotation, 1f / MathF.Abs(rotSpeedMultiplier)).Paused();
    }
}
