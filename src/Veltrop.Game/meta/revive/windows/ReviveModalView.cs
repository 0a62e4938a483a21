namespace Veltrop.Revive;

/// <summary>
/// The offer's window: shows the time left, and at first ignores presses that were meant for the round.
/// </summary>
public sealed class ReviveModalView : Behaviour
{
    public required Image countdown;

    [Inject] private readonly Contexts _contexts = null!;
    [Inject] private readonly ReviveConfig _reviveConfig = null!;

    // For a price that the player cannot pay, which the offer does not show.
#pragma warning disable CS0414
    [Inject] private readonly LocalizationService _localizationService = null!;
#pragma warning restore CS0414
    [Designer] private Color _unaffordableColor;

    private ReviveAdRequestButton _reviveForAdButton = null!;
    private CanvasGroup _canvasGroup = null!;

    public Color UnaffordableColor { init => _unaffordableColor = value; }

    /// <summary>Readies the offer as it opens. Its parts need nothing before the window shows them.</summary>
    public void Init()
    {
    }

    public void OnReviveModalOpened()
    {
        if (_reviveConfig.inputLockTime <= 0f)
            return;

        _canvasGroup.Interactable = false;
        CallAfter(_reviveConfig.inputLockTime, UnlockInput);
    }

    public void UnlockInput() => _canvasGroup.Interactable = true;

    public void Refresh() => countdown.FillAmount = _reviveConfig.modalDisplayDuration > 0f
        ? _contexts.meta.reviveCountdown.timeLeft / _reviveConfig.modalDisplayDuration
        : 0f;

    public void SetAdReviveButtonActive(bool value) => _reviveForAdButton.Owner.SetActive(value);

    /// <summary>The button shows either way: a request without an advertisement simply ends the round.</summary>
    public void SetReviveForAdPossible(bool isPossible) => SetAdReviveButtonActive(true);

    protected override void Wake()
    {
        _contexts.ui.ReplaceReviveModalView(this);
        _reviveForAdButton = Owner.GetInChildren<ReviveAdRequestButton>(includeInactive: true)
            ?? throw new InvalidOperationException("The revive offer needs an advertisement button.");
        _canvasGroup = Owner.Require<CanvasGroup>();
        Owner.Require<Window>().Opened.Add(OnReviveModalOpened);
    }
}
