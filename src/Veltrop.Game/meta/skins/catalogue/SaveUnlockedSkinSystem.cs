namespace Veltrop.Inventory.Skins;

/// <summary>Stores every unlock, whether or not the skin has been seen since.</summary>
public sealed class SaveUnlockedSkinSystem(Contexts contexts)
    : EachEntitySystem<MetaEntity>(contexts.meta.CreateCollector(MetaMatcher.Unlocked, MetaMatcher.NotSeen))
{
    [Inject] private readonly IStorageService _storageService = null!;
    [Inject] private readonly SkinListConfig _skinConfig = null!;

    // The default skin that every player starts with is no unlock.
    protected override bool Filter(MetaEntity entity) =>
        entity.isUnlocked && (entity.isNotSeen || entity.skin.config != _skinConfig.defaultSkin);

    protected override void Execute(MetaEntity entity) => _storageService.SetBool(entity.skin.config.UnlockedKey, true);
}
