namespace Veltrop.Inventory.Skins;

/// <summary>Says how to unlock the skin, and shows how far the player has come.</summary>
public sealed class SkinDetailsWindowBehaviour : SkinViewElementBehaviour
{
    /// <summary>Follows the class name of a trigger in the code of its text.</summary>
    public const string DescriptionLocCodeSuffix = "_descFormat";

    private const string NoThreshold = "X";

    [Designer] private Label _descriptionLabel = null!;
    [Designer] private Image? _progressSlider;
    [Inject] private readonly LocalizationService _localizationService = null!;

    public required Label DescriptionLabel { init => _descriptionLabel = value; }

    public Image ProgressSlider { init => _progressSlider = value; }

    public override void Init(MetaEntity skinEntity)
    {
        base.Init(skinEntity);
        _localizationService.OnLanguageChange += UpdateValues;

        // The statistics move on while the window is closed.
        Owner.GetInParents<Window>()?.Opened.Add(UpdateValues);
    }

    /// <summary>For a skin without a trigger, whatever was shown before stays.</summary>
    public void UpdateValues()
    {
        if (Skin.unlockedOn is not { } trigger)
            return;

        var progression = trigger as ProgressionTrigger;
        if (progression is not null)
            SetProgressInfo(progression);
        _descriptionLabel.Text = GenerateDescription(trigger, (object?)progression?.thresholdValue ?? NoThreshold);
        Owner.Get<CanvasGroup>()?.Alpha = 1f;
    }

    protected override void Refresh() => UpdateValues();

    private void SetProgressInfo(ProgressionTrigger trigger) =>
        _progressSlider?.FillAmount = trigger.GetCurrentValue() / trigger.thresholdValue;

    private string GenerateDescription(Trigger trigger, object value) =>
        _localizationService.GetLocalizedTextFormatted(trigger.GetType().Name + DescriptionLocCodeSuffix, value);
}
