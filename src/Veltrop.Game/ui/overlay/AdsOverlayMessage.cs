namespace Veltrop.Ui;

/// <summary>Tells the player when an advertisement was not watched to its end.</summary>
public sealed class AdsOverlayMessage : Component
{
    [Inject] private readonly IAdFlowController _adFlow = null!;
    [Inject] private readonly OverlayMessageManager _messages = null!;
    [Inject] private readonly LocalizationService _localization = null!;

    protected override void Wake() => _adFlow.SignToAdEvents(static () => { }, OnAdEnded);

    private void OnAdEnded(bool isSuccess)
    {
        if (!isSuccess)
            _messages.ShowWarning(_localization.GetLocalizedText("AD_FAILED"));
    }
}
