/*
 * Sets the full time when the offer appears, before CountdownReviveModalSystem, which is added
 * later, starts to lower it.
 */
namespace Veltrop.Revive;

/// <summary>Winds the offer's countdown up.</summary>
public sealed class HandleReviveModalDisplayedSystem(Contexts contexts)
    : ReviveStateSystem(contexts, ReviveState.ModalDisplayed)
{
    [Inject] private readonly ReviveConfig _reviveConfig = null!;

    protected override void OnEnter() => contexts.meta.ReplaceReviveCountdown(_reviveConfig.modalDisplayDuration);
}
