namespace Veltrop.Platform;

/// <summary>Answers a press on an overlay's button, also while game time stands still.</summary>
internal sealed class ShrinkOnPress : Component, IPressTarget
{
    private const float PressedScale = 0.93f;
    private const float Seconds = 0.15f;

    private Motion _shrink = null!;

    public void OnPress(PointerEvent touch) => _shrink.Restart();

    public void OnRelease(PointerEvent touch) => _shrink.PlayBackwards();

    protected override void Wake() => _shrink = Transform.ScaleTo(PressedScale, Seconds).Unscaled().Paused();
}
