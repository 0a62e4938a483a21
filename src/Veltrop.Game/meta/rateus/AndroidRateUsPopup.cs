/*
 * Shows the rate prompt in a native dialog and hands its answer to Complete, which stores it and
 * calls back. The subscription to the dialog lasts from Show to the first answer or to Dispose.
 */
namespace Veltrop.RateUs;

/// <summary>Asks through the device's own dialog, and leads to the store.</summary>
public sealed class AndroidRateUsPopup(IRateDialog dialog) : IRateUsPopup, IDisposable
{
    public override void Show(Action? onPopupCompleteCallback)
    {
        base.Show(onPopupCompleteCallback);
        // Showing again before an answer would otherwise subscribe twice and complete twice.
        StopListening();
        dialog.Completed += OnPopupComplete;
        dialog.Show(new(
            Text(HeaderCode), Text(ContentCode), Text(RateCode), Text(LaterCode), Text(DeclineCode), App.Identifier));
    }

    public override void OnYesClick()
    {
        base.OnYesClick();
        OpenURL.RateUs(App.Identifier);
    }

    /// <summary>The dialog outlives the game.</summary>
    public void Dispose() => StopListening();

    private void StopListening() => dialog.Completed -= OnPopupComplete;

    private void OnPopupComplete(RateChoice state)
    {
        // Unsubscribing comes first, so a callback that shows the prompt again keeps its new
        // subscription.
        StopListening();
        Complete(state);
    }
}
