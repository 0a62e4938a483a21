/*
 * Passes the localized text to the window together with the tap callback that ends the step.
 */
namespace Veltrop.Tutorial;

/// <summary>Shows a text in the dialogue window.</summary>
public sealed class DialogStep : TutorialStep
{
    public required string DialogTextCode;

    [Inject] private readonly TutorialDialogWindowService? _windows = null;
    [Inject] private readonly LocalizationService _localization = null!;

    public override void Play(Action<bool> callback)
    {
        // The callback has to be stored first: Finish throws without one, and the last branch
        // calls it at once.
        base.Play(callback);
        if (_windows?.DialogWindow is { } window)
            window.Show(_localization.GetLocalizedText(DialogTextCode), UserTapCallback);
        else
            Finish(false);
    }
}
