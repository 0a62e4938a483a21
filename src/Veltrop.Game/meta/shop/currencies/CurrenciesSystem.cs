namespace Veltrop;

/// <summary>Keeps the balance of watched advertisements.</summary>
public sealed class CurrenciesSystem : InjectableFeature
{
    public CurrenciesSystem(Contexts contexts)
    {
        Add(new InitAdsWatchedSystem(contexts));
        Add(new AddAdWatchedCurrencySystem(contexts));
    }
}
