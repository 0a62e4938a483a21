namespace Veltrop.Inventory.Skins;

/// <summary>Tells the grid above it of a click on a locked skin.</summary>
public sealed class OpenDetailsWindowBehaviour : SkinViewElementBehaviour
{
    public override void Init(MetaEntity skinEntity)
    {
        base.Init(skinEntity);
        var skinWindow = Owner.GetInParents<SkinWindowBehaviour>();
        Owner.Require<Button>().Clicked += () =>
        {
            if (!skinEntity.isUnlocked)
                skinWindow?.ShowDetails(skinEntity);
        };
    }

    public override void UpdateEntity(MetaEntity skinEntity)
    {
    }
}
