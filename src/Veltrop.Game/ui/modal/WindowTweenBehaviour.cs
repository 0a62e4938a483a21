namespace Veltrop.Ui;

/// <summary>Pops its object in whenever the dialogue above it opens.</summary>
public sealed class WindowTweenBehaviour : Component
{
    public const float Duration = 0.4f;

    protected override void Wake()
    {
        var scale = Transform.LocalScale;
        var tween = Transform.ScaleTo(scale, Duration).Between(Vector3.Zero, scale)
            .Eased(Ease.OutBack).Unscaled().Paused();
        Owner.RequireInParents<ModalWindow>().Opened.Add(tween.Restart);
    }
}
