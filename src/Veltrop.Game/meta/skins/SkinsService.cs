using System.Diagnostics.CodeAnalysis;

namespace Veltrop.Inventory.Skins;

/// <summary>The one way to read, unlock and equip the skins.</summary>
public sealed class SkinsService(Contexts contexts, LocalizationService localizationService)
{
    private readonly Group<MetaEntity> _skinsGroup = contexts.meta.GetGroup(MetaMatcher.Skin);

    private readonly Group<MetaEntity> _unlockedSkinsGroup =
        contexts.meta.GetGroup(MetaMatcher.AllOf(MetaMatcher.Skin, MetaMatcher.Unlocked));

    private readonly Group<MetaEntity> _notSeenSkinsGroup =
        contexts.meta.GetGroup(MetaMatcher.AllOf(MetaMatcher.Skin, MetaMatcher.Unlocked, MetaMatcher.NotSeen));

    /// <summary>The skins' entities, in the catalogue's order.</summary>
    public Group<MetaEntity> GetSkinsGroup() => _skinsGroup;

    public int TotalSkinsCount() => _skinsGroup.Count;

    public int UnlockedSkinsCount() => _unlockedSkinsGroup.Count;

    public int NotSeenSkinsCount() => _notSeenSkinsGroup.Count;

    public MetaEntity? Skin2Entity(PlayerSkin? skin) => Find(candidate => candidate == skin);

    public bool IsUnlocked([NotNullWhen(true)] PlayerSkin? skin) => Skin2Entity(skin) is { isUnlocked: true };

    public void UnlockSkin(MetaEntity skinEntity) => (skinEntity.isUnlocked, skinEntity.isNotSeen) = (true, true);

    /// <summary>Skins that were seen before become new again.</summary>
    public void UnlockAllSkins()
    {
        foreach (var skinEntity in _skinsGroup)
            UnlockSkin(skinEntity);
    }

    public void SetSkinAsSeen(MetaEntity skinEntity) => skinEntity.isNotSeen = false;

    public void SetSkinsAsSeen()
    {
        foreach (var skinEntity in _unlockedSkinsGroup)
            SetSkinAsSeen(skinEntity);
    }

    /// <summary>Asks for the skin to be put on in the next pass. The caller makes sure that it is unlocked.</summary>
    public void EquipSkin(PlayerSkin skin) => contexts.requests.CreateEntity().AddChangeSkinRequest(skin);

    public bool IsEquipped(PlayerSkin? skin) => skin is not null && skin == GetEquiped();

    /// <summary>None before the first pass.</summary>
    public PlayerSkin? GetEquiped() =>
        contexts.core.playerEntity is { hasCurrentEquippedSkin: true } player ? player.currentEquippedSkin.value : null;

    /// <summary>The first skin with the template that is worn.</summary>
    public MetaEntity? GetEquipedEntity() => Find(skin => skin.prefab == GetEquiped()?.prefab);

    public string GetLocalizedSkinName(PlayerSkin skin) => localizationService.GetLocalizedText(skin.Name);

    public string GetLocalizedDescription(PlayerSkin skin) => localizationService.GetLocalizedText($"{skin.Name}_desc");

    private MetaEntity? Find(Predicate<PlayerSkin> matches)
    {
        foreach (var skinEntity in _skinsGroup)
        {
            if (matches(skinEntity.skin.config))
                return skinEntity;
        }

        return null;
    }
}
