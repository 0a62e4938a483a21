/*
 * Chooses the skin to wear at start-up. It reads the name that SaveCurrentSkinSystem stores, looks
 * it up in the skin list and hands the result to SkinsService to equip.
 */
namespace Veltrop.Inventory.Skins;

/// <summary>Equips the stored skin, or the default one if that is unknown or locked.</summary>
public sealed class InitCurrentSkinSystem : IInitializeSystem
{
    [Inject] private readonly IStorageService _storageService = null!;
    [Inject] private readonly SkinsService _skinsService = null!;
    [Inject] private readonly SkinListConfig _skinConfig = null!;

    public void Initialize() => InitCurrentSkin();

    private void InitCurrentSkin()
    {
        // On a first run the default's name is stored, so the read below finds a value.
        if (!_storageService.HasKey(SaveCurrentSkinSystem.StorageKey))
            _storageService.SetString(SaveCurrentSkinSystem.StorageKey, _skinConfig.defaultSkin.Name);

        var stored = _skinConfig.GetSkin(_storageService.GetString(SaveCurrentSkinSystem.StorageKey));
        _skinsService.EquipSkin(_skinsService.IsUnlocked(stored) ? stored : _skinConfig.defaultSkin);
    }
}
