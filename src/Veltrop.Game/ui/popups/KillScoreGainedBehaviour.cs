namespace Veltrop.Ui;

/// <summary>Plays the popup on its object for the points of each kill.</summary>
public sealed class KillScoreGainedBehaviour : Component, IKillScoreChangeListener
{
    [Inject]
    public void Init(Contexts contexts) => contexts.meta.CreateEntity().AddKillScoreChangeListener(this);

    public void ScoreChanged(int value, int frenzyLevel)
    {
        var popup = Owner.Require<KillScoreGainedAnimationBehaviour>();
        popup.SetLabelVisuals(frenzyLevel, value);
        popup.Play(value, onFinished: null);
    }
}
