using System.Globalization;

namespace Veltrop;

/// <summary>An amount of a currency.</summary>
public sealed class Price
{
    public required Currency currency;
    public int value;

    public bool IsAffordable() => currency.ValidateOwnedCurrencyAmount(value);

    public void TryToPay(Action? success, Action? failure) => currency.TryToPay(value, success, failure);

    public string GetPriceString() => string.Format(CultureInfo.InvariantCulture, currency.GetValueFormat(), value);

    /// <summary>The price as rich text, white when it is affordable.</summary>
    public string GetPriceString(bool isAffordable, Color unaffordableColor)
    {
        Rgba color = isAffordable ? Color.White : unaffordableColor;
        return $"<color=#{color.R:X2}{color.G:X2}{color.B:X2}>{GetPriceString()}</color>";
    }
}
