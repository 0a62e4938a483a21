namespace Veltrop.Ui;

/// <summary>Names the stage that was completed, then flips over to say that it was a success.</summary>
public sealed class SuccessStageInfoLabel : Component, IGameStateListener
{
    public required string stageLocalizeString;
    public required string successLocalizeString;

    /// <summary>Its parent is what flips.</summary>
    public required CanvasGroup success;

    [Inject] private readonly Contexts _contexts = null!;
    [Inject] private readonly LocalizationService _localization = null!;
    private Label _label = null!;
    private Timeline _show = null!;
    private Motion _hide = null!;

    public void StateChanged(GameState prev, GameState current)
    {
        if (current != GameState.StageCompleted)
            return;

        // The level has been raised already.
        _label.Text = _localization.GetLocalizedTextFormatted(stageLocalizeString, _contexts.meta.level.value - 1);
        Animate();
    }

    public void Animate()
    {
        _hide.Pause();
        _show.Restart();
    }

    public void Reset() => success.Transform.Parent!.Rotation = success.Transform.LocalRotation = Quaternion.Identity;

    protected override void Wake()
    {
        _contexts.meta.CreateEntity().AddGameStateListener(this);
        success.Alpha = 0f;
        _label = success.Owner.RequireInChildren<Label>();
        _hide = success.FadeAway(0.5f).Delayed(1f).WhenDone(Reset);

        // Half way through the flip the banner is edge on: the text changes, and is turned the right way round.
        _show = success.PunchIn(fade: 0.1f, punch: 0.3f)
            .At(0.4f, success.Transform.Parent!.SpinBy(new(180f, 0f, 0f), 0.2f))
            .At(0.5f, () => _label.Text = _localization.GetLocalizedText(successLocalizeString))
            .At(0.5f, success.Transform.SpinBy(new(0f, 180f, 180f), 0f))
            .WhenDone(_hide.Restart);
    }
}
