/*
 * Shows its object with the percentage of the level covered when the revive dialogue appears or a
 * lost round's result arrives, and hides it after a win. Both listeners end in Refresh, which
 * reads the distances from the contexts at that moment.
 */
namespace Veltrop.Ui;

/// <summary>After a death, says how much of the level was covered.</summary>
public sealed class LevelFailedLabelBehaviour : Component, IReviveStateListener, IRoundResultListener
{
    [Inject] private readonly Contexts _contexts = null!;
    [Inject] private readonly LocalizationService _localization = null!;

    [Inject]
    public void Init()
    {
        _contexts.meta.CreateEntity().AddReviveStateListener(this);
        _contexts.meta.CreateEntity().AddRoundResultListener(this);
    }

    public void OnReviveStateChanged(ReviveState reviveState)
    {
        if (reviveState == ReviveState.ModalDisplayed)
            Refresh(isWin: false);
    }

    public void RoundResultAdded(bool isWin) => Refresh(isWin);

    public void Refresh(bool isWin)
    {
        Owner.SetActive(!isWin);
        if (isWin)
            return;

        var total = _contexts.LevelDistance;
        // The cast drops the fraction, so 299 of 300 gives 99 and not 100. A level without length
        // gives 0 instead of a division by zero.
        var percent = total > 0 ? (int)(_contexts.RoundDistance * 100f / total) : 0;
        Owner.RequireInChildren<Label>(includeInactive: true).Text =
            _localization.GetLocalizedTextFormatted("remaining_distance_label", percent);
    }
}
