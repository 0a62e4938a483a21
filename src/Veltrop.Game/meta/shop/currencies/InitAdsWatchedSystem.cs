namespace Veltrop;

/// <summary>Reads the balance of watched advertisements, storing 0 at the first start.</summary>
public sealed class InitAdsWatchedSystem(Contexts contexts) : IInitializeSystem
{
    [Inject] private readonly IStorageService _storage = null!;

    public void Initialize()
    {
        if (!_storage.HasKey(AdCurrencyConfig.BalanceKey))
            _storage.SetInt(AdCurrencyConfig.BalanceKey, 0);
        contexts.meta.CreateEntity().AddAdsWatched(_storage.GetInt(AdCurrencyConfig.BalanceKey));
    }
}
