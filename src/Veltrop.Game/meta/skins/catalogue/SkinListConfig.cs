namespace Veltrop.Inventory.Skins;

/// <summary>The catalogue of skins. The default skin appears in the windows only if it is listed too.</summary>
public sealed class SkinListConfig : Asset
{
    public required PlayerSkin defaultSkin;
    public List<PlayerSkin> skins = [];

    /// <summary>Orders the skins by name, descending: a name starts with its skin's rank.</summary>
    public void SortSkinsByRarity() =>
        skins = [.. skins.OrderByDescending(skin => skin.Name, StringComparer.InvariantCulture)];

    public PlayerSkin? GetSkin(string? name) => skins.Find(skin => skin.Name == name);
}
