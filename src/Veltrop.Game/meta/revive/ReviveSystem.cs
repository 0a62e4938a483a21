/*
 * Assembles the revive flow, whose systems hand over to each other through ReviveState. Entering
 * the Revive game state schedules ModalDisplayed; the offer then ends in Confirmed or Rejected.
 * Confirmed schedules Consumed, which returns the game to Gameplay.
 */
namespace Veltrop.Revive;

/// <summary>Offers a revive after a death, and then resumes the round on a rebuilt board or ends it.</summary>
public sealed class ReviveSystem : InjectableFeature
{
    public ReviveSystem(Contexts contexts) : base("ReviveSystems")
    {
        // The initial state comes first, because later systems read it without checking that it
        // exists.
        Add(new InitReviveSystem(contexts));
        Add(new InitHasFreeReviveSystem(contexts));
        Add(new HandleReviveDelaySystem(contexts));
        Add(new StartReviveFlowSystem(contexts));
        Add(new ShowReviveModalSystem(contexts));
        Add(new HandleReviveModalDisplayedSystem(contexts));
        Add(new CountdownReviveModalSystem(contexts));
        Add(new HandleFreeReviveSystem(contexts));
        Add(new HandleReviveForAdSystem(contexts));
        Add(new ConfirmReviveSystem(contexts));
        Add(new RejectReviveSystem(contexts));
        Add(new ReviveWaitForUserInputSystem(contexts));
        Add(new ConsumeReviveSystem(contexts));
        Add(new RebuildBoardSystem(contexts));
        Add(new NotifyRebuildBoardListenersSystem(contexts));
        Add(new ResumeGameSystem(contexts));
        Add(new ResetReviveStateSystem(contexts));
        // Stays last, so that listeners hear the state the systems above have settled on.
        Add(new NotifyReviveStateListenersSystem(contexts));
    }
}
