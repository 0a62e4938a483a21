/*
 * Turns an advertisement request into a confirmed or rejected revive. Execute starts the
 * advertisement, and Decide, called with its outcome, settles the state.
 */
namespace Veltrop.Revive;

/// <summary>
/// Shows the rewarded advertisement, whose outcome decides the revive. The request stays up until then.
/// </summary>
public sealed class HandleReviveForAdSystem(Contexts contexts)
    : ReactiveSystem<MetaEntity>(contexts.meta.CreateCollector(MetaMatcher.ReviveForAdRequest))
{
    [Inject] private readonly IAdService _adService = null!;

    protected override bool Filter(MetaEntity entity) => entity.isReviveForAdRequest;

    protected override void Execute(List<MetaEntity> entities)
    {
        // The offer may have been open for a while, so readiness is asked again; with nothing to
        // show, the revive is rejected.
        if (_adService.IsAdReady(AdProvider.AdType.Rewarded))
            _adService.ShowRewardedAd("Revive", Decide);
        else
            Decide(wasWatched: false);
    }

    private void Decide(bool wasWatched)
    {
        var meta = contexts.meta;
        // Lowering the request lets the countdown system run again and a later request be noticed.
        meta.isReviveForAdRequest = false;
        meta.ReplaceReviveState(wasWatched ? ReviveState.Confirmed : ReviveState.Rejected);
        if (!wasWatched)
            return;

        // Only a watched advertisement is tallied; ConfirmReviveSystem raises the overall count.
        meta.ReplaceUsedAdRevive(true);
        meta.ReplaceRevivesForAdCount(meta.revivesForAdCount.value + 1);
    }
}
