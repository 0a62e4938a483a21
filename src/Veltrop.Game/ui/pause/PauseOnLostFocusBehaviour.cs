namespace Veltrop.Round;

/// <summary>Opens the pause window when the player has been away from a running round.</summary>
public sealed class PauseOnLostFocusBehaviour : Behaviour
{
    [Inject] private readonly Contexts _contexts = null!;

    public Window? pauseWindow;

    protected override void OnAppFocus(bool hasFocus)
    {
        if (!hasFocus)
            Pause();
    }

    protected override void OnAppPause(bool isPaused)
    {
        if (!isPaused)
            Pause();
    }

    private void Pause()
    {
        if (_contexts.IsInGameplay && !_contexts.core.isRoundPaused)
            pauseWindow?.Open();
    }
}
