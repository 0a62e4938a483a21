/*
 * Turns each watched rewarded advertisement of the currency's placement into one unit of the
 * balance that AdCurrencyConfig checks and spends.
 */
namespace Veltrop;

/// <summary>Adds one to the balance for each advertisement that was watched for it.</summary>
public sealed class AddAdWatchedCurrencySystem(Contexts contexts)
    : EachEntitySystem<MetaEntity>(contexts.meta.CreateCollector(MetaMatcher.RewardedAdWatched))
{
    [Inject] private readonly IStorageService _storage = null!;

    protected override bool Filter(MetaEntity entity) =>
        entity is { hasRewardedAdWatched: true, rewardedAdWatched.placement: AdCurrencyConfig.Placement };

    protected override void Execute(MetaEntity entity)
    {
        // InitAdsWatchedSystem must have created the balance before this reads it. The raised
        // value goes to both context and store, so the next start loads the same number.
        var balance = StoredRanges.Raised(contexts.meta.adsWatched.value, 1);
        contexts.meta.ReplaceAdsWatched(balance);
        _storage.SetInt(AdCurrencyConfig.BalanceKey, balance);
    }
}
