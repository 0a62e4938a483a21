namespace Veltrop.Tutorial;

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
