/*
 * Builds the pause canvas from two siblings, the paused window and the countdown. The countdown's
 * view is made first, because the window refers to it and takes the timing of its sounds from it.
 * Resume, its keys and Escape all close the window.
 */
namespace Veltrop.Content;

/// <summary>The window that a round falls asleep behind when the player looks away, and the 3-2-1 after it.</summary>
public static class PauseScreen
{
    public static SceneObject Build(SceneObject pauseButton)
    {
        var number = Text("Number", "3", 96f).Flat(Color.White);
        var view = new UnpauseCountdownView { label = number.Label, pauseButton = pauseButton };
        var countdown = Element("Countdown", new CanvasGroup(), view).Holding(
            Dimmer(opacity: 0.25f),
            Disc("Disc", 150f).Themed().Pinned(Alignment.Top, 0f, -345f).Holding(number));

        var window = Screen("Paused").With(new PauseWindow { pauseButton = pauseButton, countdownView = view });
        // The cues are spaced by the view's own interval, to keep beeps and numbers together. The
        // value is read once, here, so a later change to it would not move the sounds.
        var beat = view.numbersInterval;
        var beep = UiSounds.Countdown;
        window.Add(new WindowSounds
        {
            followsClosing = true,
            cues = [(0f, beep), (beat, beep), (2f * beat, beep), (3f * beat, UiSounds.Go)],
        });
        window.Holding(Dimmer(), Panel(
            Title(Localized("pause.title", UiStyle.TitleText)),
            PillButton("Resume", "pause.resume", ButtonFaces.GoPill).Closes(window)
                .AsMainAction().AsBackKey(BackPriority.Pause)));

        // The window is held last, so it lies in front of the countdown.
        return ScreenCanvas("Pause", UiLayers.Pause)
            .With(new PauseOnLostFocusBehaviour { pauseWindow = window.Require<Window>() })
            .Holding(countdown, window);
    }
}
