/*
 * Lowers the offer's remaining time on each run, refreshes the view and rejects the revive at
 * zero.
 */
namespace Veltrop.Revive;

/// <summary>Runs the offer's time down, except while the advertisement plays.</summary>
public sealed class CountdownReviveModalSystem(Contexts contexts) : IExecuteSystem
{
    public void Execute()
    {
        var meta = contexts.meta;
        if (meta.reviveState.current != ReviveState.ModalDisplayed || meta.isReviveForAdRequest)
            return;

        // With 0.01 left and a step of 0.02 this gives 0, not -0.01, and the offer is rejected in
        // the same run.
        var timeLeft = MathF.Max(0f, meta.reviveCountdown.timeLeft - Time.Delta);
        meta.ReplaceReviveCountdown(timeLeft);
        contexts.ui.reviveModalView.view.Refresh();
        if (timeLeft <= 0f)
            meta.ReplaceReviveState(ReviveState.Rejected);
    }
}
