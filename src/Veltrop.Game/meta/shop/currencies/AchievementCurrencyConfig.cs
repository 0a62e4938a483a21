namespace Veltrop;

/// <summary>Reserved for prices in achievements. It has no amount, so every operation throws.</summary>
public sealed class AchievementCurrencyConfig : Currency
{
    public override bool ValidateOwnedCurrencyAmount(int neededValue) => throw new NotImplementedException();

    public override void AddCurrency(int value, Action? callback) => throw new NotImplementedException();

    public override string GetValueFormat() => throw new NotImplementedException();
}
