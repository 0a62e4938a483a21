namespace Veltrop;

/// <summary>Watched advertisements as a currency: the only one that paying uses up.</summary>
public sealed class AdCurrencyConfig : Currency
{
    public const string BalanceKey = "vlt.meta.adsWatched";

    /// <summary>The placement of the advertisements that count.</summary>
    public const string Placement = "Skin";

    [Inject] private readonly Contexts _contexts = null!;
    [Inject] private readonly IStorageService _storage = null!;

    private int Balance => _contexts.meta.adsWatched.value;

    public override bool ValidateOwnedCurrencyAmount(int neededValue) => Balance >= neededValue;

    public override void TryToPay(int value, Action? success, Action? failure)
    {
        if (!ValidateOwnedCurrencyAmount(value))
        {
            failure?.Invoke();
            return;
        }

        _contexts.meta.ReplaceAdsWatched(Balance - value);
        _storage.SetInt(BalanceKey, Balance);
        success?.Invoke();
    }

    public override string GetValueFormat() => "Watch {0} Ads";
}
