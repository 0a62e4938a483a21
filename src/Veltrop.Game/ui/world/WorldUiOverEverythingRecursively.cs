namespace Veltrop.Ui;

/// <summary>Draws every image on and below its object over the scenery, inactive ones too.</summary>
public sealed class WorldUiOverEverythingRecursively : Component
{
    public DepthComparison comparison = DepthComparison.Always;

    protected override void Wake()
    {
        foreach (var graphic in Owner.GetAllInChildren<Graphic>(includeInactive: true))
        {
            if (graphic is Image or RawImage)
                graphic.SetOnTop(comparison);
        }
    }
}
