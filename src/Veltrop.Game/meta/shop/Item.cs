namespace Veltrop;

/// <summary>Something that the player can be given.</summary>
public abstract class Item : Asset
{
    public Sprite? itemImage;

    public abstract void Receive();
}

/// <summary>Several items, received in list order.</summary>
public sealed class BundleItem : Item
{
    public List<Item> items = [];

    public override void Receive() => items.ForEach(item => item.Receive());
}

/// <summary>Stands for a skin. Receiving it changes nothing: a skin is unlocked by its trigger.</summary>
public sealed class SkinItem : Item
{
    public PlayerSkin? skin;

    public override void Receive()
    {
    }
}
