namespace Veltrop.Inventory.Skins;

/// <summary>Makes an entity of each skin, with its stored marks, and lets a locked one wait for its trigger.</summary>
public sealed class InitSkinsSystem(Contexts contexts) : IInitializeSystem
{
    [Inject] private readonly IStorageService _storageService = null!;
    [Inject] private readonly SkinListConfig _skinConfig = null!;
    [Inject] private readonly SkinsService _skinsService = null!;

    public void Initialize() => InitSkins();

    private void InitSkins() => _skinConfig.skins.ForEach(LoadSkin);

    private void LoadSkin(PlayerSkin skin)
    {
        var isDefault = skin == _skinConfig.defaultSkin;
        var entity = contexts.meta.CreateEntity();
        entity.AddSkin(skin);
        entity.isUnlocked = _storageService.GetBool(skin.UnlockedKey, isDefault);
        if (entity.isUnlocked)
            entity.isNotSeen = _storageService.GetBool(skin.NotSeenKey, !isDefault);
        else
            skin.unlockedOn?.Subscribe(UnlockOnce);

        // A trigger fires again and again, and must not make a seen skin new.
        void UnlockOnce()
        {
            if (!entity.isUnlocked)
                _skinsService.UnlockSkin(entity);
        }
    }
}
