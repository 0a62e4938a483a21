/*
 * Restarts a paused timeline whenever the window opens and pauses it on closing; when the time is
 * up, Show activates the object.
 */
namespace Veltrop.Ui;

/// <summary>Keeps its object hidden until its window has been open for a while.</summary>
public sealed class ShowDelayed : Component
{
    public float ShowAfterSeconds = 3f;

    private bool _isShowing;

    protected override void Wake()
    {
        var sequence = new Timeline(this).At(ShowAfterSeconds, Show).Unscaled().Paused();
        if (Owner.GetInParents<Window>() is not { } window)
            return;

        window.Opened.Add(sequence.Restart);
        window.Closed.Add(sequence.Pause);
    }

    protected override void OnEnable()
    {
        // An activation that does not come from Show is undone here.
        if (!_isShowing)
            Owner.SetActive(false);
    }

    private void Show()
    {
        // Raised around SetActive so that OnEnable lets this one activation stand.
        _isShowing = true;
        Owner.SetActive(true);
        _isShowing = false;
    }
}
