namespace Veltrop.Ui;

/// <summary>A gain of points that pops in, holds and shrinks away.</summary>
public sealed class KillScoreGainedAnimationBehaviour : Component
{
    private Label _label = null!;
    private Timeline _show = null!;
    private Timeline _quickShow = null!;
    private Timeline _hide = null!;
    private Action? _onFinished;

    [Inject]
    public void Init()
    {
        _label = Owner.Require<Label>();
        _hide = _label.ShrinkAway(1f, delay: 0.5f).WhenDone(() => _onFinished?.Invoke());
        _show = _label.GrowIn(0.5f, Ease.OutElastic).WhenDone(_hide.Restart);
        _quickShow = _label.GrowIn(0.2f, Ease.OutElastic).WhenDone(_hide.Restart);
        (Transform.LocalScale, _label.Alpha) = (Vector3.Zero, 0f);
    }

    public void SetLabelVisuals(int frenzyLevel, int value) => _label.SetNumber(value, "+");

    /// <summary>Without an action, an earlier one still runs when the popup is gone.</summary>
    public void Play(int expGained, Action? onFinished)
    {
        _onFinished = onFinished ?? _onFinished;
        PlayFromPoint();
    }

    public bool IsPlaying() => _show.IsPlaying || _hide.IsPlaying;

    /// <summary>Lets a popup that is still growing grow on; any other pops in afresh.</summary>
    public void PlayFromPoint()
    {
        _hide.Pause();
        if (!_show.IsPlaying)
            _show.Restart();
    }

    /// <summary>A changed number has no animation of its own.</summary>
    public void PlayChange()
    {
    }
}
