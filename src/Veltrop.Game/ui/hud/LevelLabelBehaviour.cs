/*
 * Writes the level numbers at each level change, and moves the progress bar with a single tween at
 * each change of distance. Init registers one entity for both events and makes that tween, paused.
 */
namespace Veltrop.Ui;

/// <summary>Shows this level, the next one, and how much of the way between them lies behind the player.</summary>
public sealed class LevelLabelBehaviour : Component, ILevelChangedListener, IDistanceListener
{
    public required Label CurrentLabel;
    public required Label NextLabel;
    public required Image ProgressBar;
    public float TweenProgressDuration = 0.2f;

    private ValueMotion<float> _progress = null!;

    [Inject]
    public void Init(Contexts contexts)
    {
        var listener = contexts.meta.CreateEntity();
        listener.AddLevelChangedListener(this);
        listener.AddDistanceListener(this);
        _progress = Tweens
            .Of(this, () => ProgressBar.FillAmount, fill => ProgressBar.FillAmount = fill, 0f, TweenProgressDuration)
            .Paused();
    }

    public void LevelChanged(int newLevel, CurrentLevelConfig config)
    {
        CurrentLabel.SetNumber(newLevel);
        NextLabel.SetNumber(newLevel + 1);
    }

    /// <summary>
    /// Aims the existing tween at the new share instead of making another: 30 of 120 gives a fill
    /// of 0.25. A level without length gives 0.
    /// </summary>
    public void DistanceChanged(float currentDistance, float levelDistance) =>
        _progress.Retarget(levelDistance > 0f ? currentDistance / levelDistance : 0f).Restart();
}
