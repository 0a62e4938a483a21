/*
 * Builds one paused scale motion on waking, which Animate restarts after a delay. Reset only sets
 * the scale to zero and leaves the motion alone.
 */
namespace Veltrop.Ui;

/// <summary>Grows its element from nothing to full size.</summary>
public sealed class PoppingTween : Component
{
    public float duration;
    public Ease ease = Ease.OutQuad;

    private Motion _tween = null!;

    public void Animate(float delay) => _tween.Restart(delay);

    public void Reset() => Transform.LocalScale = Vector3.Zero;

    protected override void Wake() =>
        _tween = Transform.ScaleTo(1f, duration).Between(Vector3.Zero, Vector3.One).Eased(ease).Paused();
}
