namespace Veltrop.Revive;

/// <summary>Spurs the player on by saying that little of the level is left.</summary>
public sealed class ReviveBiomeProgressView : Component
{
    private const int PercentLeft = 20;

    public required Label label;
    public required Image fill;

    [Inject] private readonly LocalizationService _localization = null!;

    public void Show()
    {
        label.Text = _localization.GetLocalizedTextFormatted("revive_progress", PercentLeft);
        fill.FillAmount = (100 - PercentLeft) / 100f;
    }
}
