/*
 * Sorts the skin catalogue, then offers it and SkinsService for injection.
 */
namespace Veltrop.Inventory.Skins;

/// <summary>Binds the sorted catalogue and the skins' service.</summary>
public sealed class SkinInstaller : IInstaller
{
    public required SkinListConfig skinConfig;

    public void InstallBindings(Container container)
    {
        // Sorting replaces the list, so it comes before the loop below and before InitSkinsSystem
        // creates entities in list order.
        skinConfig.SortSkinsByRarity();
        container.Instance(skinConfig);
        container.Singleton<SkinsService>();
        foreach (var skin in skinConfig.skins)
            container.QueueForInject(skin);
    }
}
