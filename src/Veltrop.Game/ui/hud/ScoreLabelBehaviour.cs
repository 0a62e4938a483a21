/*
 * Listens through a new entity of the ui context, and writes each new running score into its
 * object's label.
 */
namespace Veltrop.Ui;

/// <summary>Shows the running score.</summary>
public sealed class ScoreLabelBehaviour : Component, ICurrentScoreListener
{
    [Inject]
    public void Init(Contexts contexts) => contexts.ui.CreateEntity().AddCurrentScoreListener(this);

    public void CurrentScoreChanged(int newValue) => Owner.Require<Label>().SetNumber(newValue);
}
