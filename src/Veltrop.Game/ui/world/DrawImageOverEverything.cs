namespace Veltrop.Ui;

/// <summary>Draws the image on its object over the scenery.</summary>
public sealed class DrawImageOverEverything : Behaviour
{
    public DepthComparison comparison = DepthComparison.Always;

    protected override void Start() => Owner.Require<Image>().SetOnTop(comparison);
}
