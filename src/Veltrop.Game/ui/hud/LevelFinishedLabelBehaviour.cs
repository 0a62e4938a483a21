namespace Veltrop.Ui;

/// <summary>Shows its object only after a round that was won.</summary>
public sealed class LevelFinishedLabelBehaviour : Component, IRoundResultListener
{
    [Inject]
    public void Init(Contexts contexts) => contexts.meta.CreateEntity().AddRoundResultListener(this);

    public void RoundResultAdded(bool isWin) => Owner.SetActive(isWin);
}
