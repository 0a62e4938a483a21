namespace Veltrop.Tutorial;

/// <summary>
/// One thing shown to the player, which ends with their tap. A step that cannot be shown ends with false.
/// </summary>
public abstract class TutorialStep : Asset
{
    private Action<bool>? _callback;

    public bool IsFinished { get; internal set; }

    public virtual void Play(Action<bool> callback) => _callback = callback;

    public void Finish(bool isSuccess)
    {
        if (_callback is null)
            throw new InvalidOperationException("Trying to end a tutorial step without callback!");

        IsFinished = isSuccess;
        _callback(isSuccess);
    }

    protected void UserTapCallback() => Finish(true);
}

/// <summary>Shows a text in the dialogue window.</summary>
public sealed class DialogStep : TutorialStep
{
    public required string DialogTextCode;

    [Inject] private readonly TutorialDialogWindowService? _windows = null;
    [Inject] private readonly LocalizationService _localization = null!;

    public override void Play(Action<bool> callback)
    {
        base.Play(callback);
        if (_windows?.DialogWindow is { } window)
            window.Show(_localization.GetLocalizedText(DialogTextCode), UserTapCallback);
        else
            Finish(false);
    }
}

/// <summary>Shows one of the image window's pictures.</summary>
public sealed class ImageStep : TutorialStep
{
    public int dialogImageID;

    /// <summary>Whether the tap that ends the step also presses what lies beneath.</summary>
    public bool passRaycast;

    [Inject] private readonly TutorialImageWindowService? _windows = null;

    public override void Play(Action<bool> callback)
    {
        base.Play(callback);
        if (_windows?.ImageWindow is { } window && window.HasImage(dialogImageID))
            window.Show(dialogImageID, UserTapCallback, passRaycast);
        else
            Finish(false);
    }
}
