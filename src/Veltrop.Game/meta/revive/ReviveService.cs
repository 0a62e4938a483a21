namespace Veltrop.Revive;

/// <summary>Says whether a death can be undone, and at what price.</summary>
public sealed class ReviveService(ReviveConfig reviveConfig, Contexts contexts, IAdService adService)
{
    public bool IsReviveAvailable()
    {
        var limit = reviveConfig.maxRevivesInRound;
        var hasRevivesLeft = contexts.meta.hasRevivesCount && (limit <= 0 || contexts.meta.revivesCount.value < limit);
        var position = contexts.PlayerPosition;
        var isFarEnough = position.X + position.Z > reviveConfig.distanceTreshold;
        return adService.IsAdReady(AdProvider.AdType.Rewarded) && hasRevivesLeft && isFarEnough;
    }

    /// <param name="reviveNumer">How many revives were paid for with currency before this one.</param>
    public int GetRevivePrice(int reviveNumer) =>
        (int)(reviveConfig.price * MathF.Pow(reviveConfig.priceMultiplier, reviveNumer));

    public int GetTotalRevivePrice() => Enumerable.Range(0, GetSCRevivesCount()).Sum(GetRevivePrice);

    public int GetSCRevivesCount() => contexts.meta.revivesForCurrencyCount.value;
}
