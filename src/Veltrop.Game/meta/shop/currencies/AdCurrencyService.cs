namespace Veltrop;

/// <summary>Asks for the rewarded advertisement that earns the advertisement currency.</summary>
public sealed class AdCurrencyService(IAdService ads)
{
    public void AddCurrency() => ads.ShowRewardedAd(AdCurrencyConfig.Placement);
}
