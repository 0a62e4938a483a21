namespace Veltrop;

/// <summary>Something that the player owns an amount of, and that a price can be set in.</summary>
public abstract class Currency : Asset
{
    public abstract bool ValidateOwnedCurrencyAmount(int neededValue);

    /// <summary>Runs exactly one of the callbacks. By default, having reached the amount is payment enough.</summary>
    public virtual void TryToPay(int value, Action? success, Action? failure) =>
        (ValidateOwnedCurrencyAmount(value) ? success : failure)?.Invoke();

    /// <summary>By default a currency is earned in play only: nothing is added, and the callback is not run.</summary>
    public virtual void AddCurrency(int value, Action? callback)
    {
    }

    /// <summary>A composite format with one placeholder, for the amount.</summary>
    public abstract string GetValueFormat();
}
