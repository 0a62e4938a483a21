/*
 * Registers its listener on an entity of the ui context, although GetCurrentValue reads the score
 * from the meta context; each reported score goes to TryNotify.
 */
namespace Veltrop;

/// <summary>Watches the best score.</summary>
public sealed class HighscoreTrigger : ProgressionTrigger, IBestScoreListener
{
    private Group<MetaEntity>? _statsGroup;

    [Inject]
    public void Init(Contexts contexts)
    {
        contexts.ui.CreateEntity().AddBestScoreListener(this);
        _statsGroup = contexts.meta.GetGroup(MetaMatcher.BestScore);
    }

    public override float GetCurrentValue() => _statsGroup?.GetSingleEntity()?.bestScore.value ?? 0;

    public void BestScoreChanged(int newValue) => TryNotify(newValue);
}
