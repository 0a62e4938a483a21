/*
 * Listens through a new entity of the ui context, and writes each new best score into its object's
 * label.
 */
namespace Veltrop.Ui;

/// <summary>Shows the best score.</summary>
public sealed class BestScoreLabelBehaviour : Component, IBestScoreListener
{
    [Inject]
    public void Init(Contexts contexts) => contexts.ui.CreateEntity().AddBestScoreListener(this);

    public void BestScoreChanged(int newValue) => Owner.Require<Label>().SetNumber(newValue);
}
