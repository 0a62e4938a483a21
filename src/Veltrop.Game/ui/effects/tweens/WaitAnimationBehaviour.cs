namespace Veltrop.Ui;

/// <summary>A spinner: turns its element on by the same angle again and again.</summary>
public sealed class WaitAnimationBehaviour : Component
{
    public float duration;
    public float degrees;

    private Motion _spin = null!;

    protected override void Wake() => _spin = Transform.SpinBy(Vector3.UnitZ * degrees, duration)
        .Eased(Ease.InOutSine)
        .Looped(Motion.Forever, LoopKind.Incremental);

    protected override void OnEnable() => _spin.Play();

    protected override void OnDisable() => _spin.Pause();
}
