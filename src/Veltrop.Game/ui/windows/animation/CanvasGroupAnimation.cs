namespace Veltrop.Ui;

/// <summary>How a window comes or goes. One may serve several windows, also while the round is paused.</summary>
public abstract class CanvasGroupAnimation : Asset
{
    public abstract void Initialize(CanvasGroup canvasGroup);

    /// <returns>The motion that is now playing.</returns>
    public abstract Motion Animate(CanvasGroup canvasGroup);
}
