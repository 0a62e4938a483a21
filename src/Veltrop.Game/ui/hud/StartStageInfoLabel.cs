/*
 * On entering gameplay, fills in the stage's text, waits, and then plays two banners that overlap
 * slightly. Wake builds both entrances, and each starts its own exit when it is done, so Animate
 * only has to restart the entrances.
 */
namespace Veltrop.Ui;

/// <summary>Announces the stage when play begins, and then gives the word to go.</summary>
public sealed class StartStageInfoLabel : Behaviour, IGameStateListener
{
    private const float Fade = 0.3f;
    private const float Punch = 0.1f;
    private const float GoDelay = 0.5f;

    public required string stageLocalizeString;
    public required CanvasGroup stage;
    public required CanvasGroup go;
    public float delay = 0.5f;

    [Inject] private readonly Contexts _contexts = null!;
    [Inject] private readonly LocalizationService _localization = null!;
    private Timeline _stageShow = null!;
    private Timeline _goShow = null!;

    public void StateChanged(GameState prev, GameState current)
    {
        if (current != GameState.Gameplay)
            return;

        stage.Owner.RequireInChildren<Label>().Text =
            _localization.GetLocalizedTextFormatted(stageLocalizeString, _contexts.meta.level.value);
        // The text is set before the wait, while the animation starts after it.
        CallAfter(delay, Animate);
    }

    public void Animate()
    {
        _stageShow.Restart();
        _goShow.Restart();
    }

    protected override void Wake()
    {
        _contexts.meta.CreateEntity().AddGameStateListener(this);
        stage.Alpha = go.Alpha = 0f;
        // The exit is made once, paused, and restarted by the entrance's end. The stage fades in
        // until 0.3 seconds and out until 0.6; the other banner enters at 0.5.
        _stageShow = stage.PunchIn(Fade, Punch).WhenDone(stage.FadeAway(Fade).Restart);
        _goShow = go.PunchIn(Fade, Punch, GoDelay).WhenDone(go.FadeAway(Fade).Restart);
    }
}
