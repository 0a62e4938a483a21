namespace Veltrop.RateUs;

/// <summary>For a platform that decides by itself when to ask, so a showing is complete at once.</summary>
public sealed class IosRateUsPopup(string storeId) : IRateUsPopup
{
    public override void Show(Action? onPopupCompleteCallback)
    {
        base.Show(onPopupCompleteCallback);
        OnPopupCompleteCallback();
    }

    public bool RequestStoreReview()
    {
        OnPopupCompleteCallback();
        return true;
    }

    public override void OnYesClick()
    {
        base.OnYesClick();
        OpenURL.RateUs(storeId);
    }

    public void OnPopupComplete(RateChoice state) => Complete(state);
}
