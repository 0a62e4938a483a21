namespace Veltrop;

/// <summary>An item on offer at a price.</summary>
public abstract class ShopItem : Asset
{
    public required Price price;
    public required Item item;

    /// <summary>Only pays. It is for the caller to <see cref="Grant"/> the item on success.</summary>
    public virtual void Purchase(Action? success, Action? failure) => price.TryToPay(success, failure);

    public abstract void Grant();

    public abstract bool IsAvailable();

    public abstract string GetLocalizedName();

    public abstract string GetDescription();
}

public sealed class SkinShopItem : ShopItem
{
    public override void Grant() => item.Receive();

    public override bool IsAvailable() => true;

    public override string GetLocalizedName() => item.Name;

    public override string GetDescription() => item.Name;
}
