/*
 * Counts down over a paused round and then lets it run. PauseWindow calls StartUnpauseCountdown
 * when its window closes; that sets 3 and restarts the timeline built in Wake, whose steps show
 * the label, set 2 and 1 and end in UnpauseGame.
 */
using System.Globalization;

namespace Veltrop.Round;

/// <summary>The 3-2-1 that ends a pause. It runs in real time, since game time stands still until it is over.</summary>
public sealed class UnpauseCountdownView : Component
{
    [Inject] private readonly Contexts _contexts = null!;

    public float numbersInterval = 0.8f;
    public required Label label;
    public required SceneObject pauseButton;

    private CanvasGroup _group = null!;
    private Timeline _countdown = null!;
    private Motion _punch = null!;

    /// <summary>
    /// Setting the number also writes the label and replays the punch, which Wake must have built
    /// by then.
    /// </summary>
    public int CountdownValue
    {
        get;
        private set
        {
            field = value;
            label.Text = value.ToString(CultureInfo.InvariantCulture);
            _punch.Restart();
        }
    }

    public void StartUnpauseCountdown()
    {
        CountdownValue = 3;
        _countdown.Restart();
    }

    public void UnpauseGame()
    {
        _contexts.core.isRoundPaused = false;
        pauseButton.SetActive(true);
        _group.SetActive(false);
    }

    protected override void Wake()
    {
        _group = Owner.Require<CanvasGroup>();
        // Three waits of the default 0.8 resume the round after 2.4 seconds. The interval is read
        // here, so changing it later has no effect.
        _countdown = new Timeline(this)
            .Then(ShowLabel)
            .ThenWait(numbersInterval).Then(() => CountdownValue = 2)
            .ThenWait(numbersInterval).Then(() => CountdownValue = 1)
            .ThenWait(numbersInterval).Then(UnpauseGame)
            .Unscaled()
            .Paused();
        _punch = label.Transform.PunchScale(new(0.1f), 0.2f, vibrato: 5, elasticity: 0.2f).Unscaled().Paused();
        _group.SetActive(false);
    }

    private void ShowLabel() => _group.SetActive(true);
}
