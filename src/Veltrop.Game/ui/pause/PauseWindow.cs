namespace Veltrop.Round;

/// <summary>Pauses the round while the window on its object is open, and counts back into it afterwards.</summary>
public sealed class PauseWindow : Component
{
    [Inject] private readonly Contexts _contexts = null!;
    [Inject] private readonly TopBarService _topBar = null!;

    public required SceneObject pauseButton;
    public required UnpauseCountdownView countdownView;

    public void PauseGame()
    {
        _topBar.SetTopBarActive(false);
        SetPause(true);
    }

    /// <summary>The round stays paused until the countdown ends.</summary>
    public void UnpauseGame()
    {
        _topBar.SetTopBarActive(true);
        countdownView.StartUnpauseCountdown();
    }

    public void SetPause(bool val)
    {
        _contexts.core.isRoundPaused = val;
        pauseButton.SetActive(!val);
    }

    protected override void Wake()
    {
        var window = Owner.Require<Window>();
        window.Opened.Add(PauseGame);
        window.Closed.Add(UnpauseGame);
    }
}
