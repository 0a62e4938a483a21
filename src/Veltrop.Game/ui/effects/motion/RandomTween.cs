namespace Veltrop;

/// <summary>Lets its object drift from one random point to the next, in a box about its parent's origin.</summary>
public sealed class RandomTween : Component
{
    /// <summary>The size of the box.</summary>
    public Vector3 amplitudes;

    public float transitionTime;

    private ValueMotion<Vector3> _tween = null!;

    protected override void Wake() => _tween = Transform.MoveTo(RandomPoint(), transitionTime)
        .Eased(Ease.InOutSine)
        .WhenDone(() => _tween.Retarget(RandomPoint()).Restart())
        .Paused();

    protected override void OnEnable() => _tween.Play();

    protected override void OnDisable() => _tween.Rewind();

    private Vector3 RandomPoint() =>
        amplitudes * (new Vector3(Rng.Shared.Value(), Rng.Shared.Value(), Rng.Shared.Value()) - new Vector3(0.5f));
}
