namespace Veltrop;

/// <summary>Shows a balance of watched advertisements in the label on its object.</summary>
public sealed class AdCurrencyLabelView : Component
{
    private Label _label = null!;

    [Inject]
    public void Init() => _label = Owner.Require<Label>();

    public void OnAdsWatched(MetaEntity entity, int value) => UpdateLabel(value);

    public void UpdateLabel(int value) => _label.SetNumber(value);
}
