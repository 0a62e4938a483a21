/*
 * Prepares the offer on entering the Revive game state: it sets the price, schedules the display
 * and readies the view.
 */
namespace Veltrop.Revive;

/// <summary>Prices the offer and has it shown after a moment.</summary>
public sealed class ShowReviveModalSystem(Contexts contexts) : EnterGameStateSystem(contexts, GameState.Revive)
{
    [Inject] private readonly ReviveService _reviveService = null!;
    [Inject] private readonly ReviveConfig _reviveConfig = null!;

    protected override void OnEnter(GameState previous)
    {
        // With a price of 100 and a multiplier of 3, two earlier currency revives give 100 * 9 =
        // 900.
        contexts.meta.ReplaceRevivePrice(_reviveService.GetRevivePrice(_reviveService.GetSCRevivesCount()));
        HandleReviveDelaySystem.Schedule(contexts.core, ReviveState.ModalDisplayed, _reviveConfig.reviveDisplayDelay);
        var view = contexts.ui.reviveModalView.view;
        view.Init();
        view.SetAdReviveButtonActive(true);
    }
}
