namespace Veltrop.Inventory.Skins;

/// <summary>Keeps a part of a model in a window in the theme's colours, once its skin is unlocked.</summary>
public sealed class PreviewColoredSkinBehaviour :
    Component, ISkinPreviewElement, IChangeColorsRequestListener, IUnlockedListener
{
    public bool IsLight;

    private MetaEntity? _skinEntity;
    private MaterialsSet _materials = null!;

    /// <summary>Stands in for injection, since the component is added to a model that is already made.</summary>
    public void Setup(Contexts contexts, MaterialsSet materials)
    {
        _materials = materials;
        contexts.meta.CreateEntity().AddChangeColorsRequestListener(this);
        contexts.meta.CreateEntity().AddUnlockedListener(this);
    }

    public void Init(MetaEntity skinEntity) => _skinEntity = skinEntity;

    public void UpdateEntity(MetaEntity skinEntity) => _skinEntity = skinEntity;

    public void ChangeColors(int newLevel, CurrentLevelConfig config) => ChangeColor();

    public void OnUnlocked(MetaEntity entity)
    {
        if (entity == _skinEntity)
            ChangeColor();
    }

    private void ChangeColor()
    {
        if (_skinEntity is not { isUnlocked: true })
            return;

        foreach (var element in Owner.GetAllInChildren<ColoredElementBehaviour>(includeInactive: true))
            element.SetColor(IsLight ? _materials.playerLight : _materials.playerDark);
    }
}
