/*
 * Holds what the rate prompts share: the texts, the stored answer and the callback of the current
 * showing. Show keeps the callback, a click method records the answer, and OnPopupCompleteCallback
 * reports the end.
 */
namespace Veltrop.RateUs;

/// <summary>Asks the player to rate the game. Rating and declining both count as answered for good.</summary>
public abstract class IRateUsPopup
{
    /// <summary>
    /// InitHasRatedUsSystem and SaveHasRatedUsSystem use the same key, so a change here loses the
    /// answers already stored.
    /// </summary>
    public const string RatedKey = "vlt.meta.ratedUs";

    protected const string HeaderCode = "Rate_Header";
    protected const string ContentCode = "Rate_Content";
    protected const string RateCode = "RATE_US_POPUP_RATE";
    protected const string LaterCode = "RATE_US_POPUP_LATER";
    protected const string DeclineCode = "RATE_US_POPUP_DECLINE";

    [Inject] private readonly IStorageService _storage = null!;
    [Inject] private readonly LocalizationService _localization = null!;
    /// <summary>
    /// Each Show replaces it, even with null, and it is not cleared after the call.
    /// </summary>
    private Action? onPopupComplete;

    public virtual void Show(Action? onPopupCompleteCallback) => onPopupComplete = onPopupCompleteCallback;

    public virtual void OnYesClick() => _storage.SetBool(RatedKey, true);

    public virtual void OnDeclineClick() => _storage.SetBool(RatedKey, true);

    public virtual void OnLaterClick()
    {
    }

    public void OnPopupCompleteCallback() => onPopupComplete?.Invoke();

    protected string Text(string code) => _localization.GetLocalizedText(code);

    /// <summary>Acts on the answer given to a native dialog.</summary>
    protected void Complete(RateChoice choice)
    {
        // A choice other than these three stores nothing but still reaches the callback.
        if (choice == RateChoice.Rated)
            OnYesClick();
        else if (choice == RateChoice.Remind)
            OnLaterClick();
        else if (choice == RateChoice.Declined)
            OnDeclineClick();
        // Runs last, so the callback finds the answer already stored.
        OnPopupCompleteCallback();
    }
}
