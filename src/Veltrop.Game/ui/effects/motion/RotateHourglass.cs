namespace Veltrop;

/// <summary>Flips its object over again and again.</summary>
public sealed class RotateHourglass : Component
{
    public float durationOf180 = 1.5f;

    protected override void Wake() =>
        Transform.SpinBy(Vector3.UnitZ * 180f, durationOf180).Eased(Ease.OutBack).Looped();
}
