namespace Veltrop.Inventory.Skins;

/// <summary>Gives the first two meshes below it the player's light and dark materials, or the locked one.</summary>
public sealed class IsUnlockedBehaviour : SkinViewElementBehaviour, IUnlockedListener
{
    [Inject] private readonly Contexts _contexts = null!;
    [Inject] private readonly MaterialsSet _materialsSet = null!;

    public override void Init(MetaEntity skinEntity)
    {
        base.Init(skinEntity);
        _contexts.meta.CreateEntity().AddUnlockedListener(this);
    }

    public override void UpdateEntity(MetaEntity skinEntity)
    {
    }

    /// <summary>Needs its skin, so this element must come before the model that calls it.</summary>
    public void SetMaterial()
    {
        Material[] materials = [_materialsSet.playerLight, _materialsSet.playerDark];
        foreach (var (renderer, material) in Owner.GetAllInChildren<MeshRenderer>(includeInactive: true).Zip(materials))
            renderer.Material = SkinEntity.isUnlocked ? material : _materialsSet.lockedSkin;
    }

    public void OnUnlocked(MetaEntity entity)
    {
        if (entity == SkinEntity)
            SetMaterial();
    }
}
