namespace Veltrop.Inventory.Skins;

/// <summary>Makes its button put the skin on, if that is unlocked and not worn already.</summary>
public sealed class EquipSkinButtonBehaviour : SkinViewElementBehaviour
{
    [Inject] private readonly SkinsService _skinService = null!;

    public override void Init(MetaEntity skinEntity)
    {
        base.Init(skinEntity);
        Owner.Require<Button>().Clicked += ButtonClicked;
    }

    public void ButtonClicked()
    {
        if (SkinEntity.isUnlocked && !_skinService.IsEquipped(Skin))
            _skinService.EquipSkin(Skin);
    }
}
