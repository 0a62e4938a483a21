namespace Veltrop.Inventory.Skins;

/// <summary>A part of a window that is bound to one skin: first by an initialisation, then by updates.</summary>
public abstract class SkinViewElementBehaviour : Behaviour, ISkinPreviewElement
{
    private MetaEntity? _skinEntity;

    protected MetaEntity SkinEntity =>
        _skinEntity ?? throw new InvalidOperationException($"'{Owner.Name}' has not been given a skin.");

    protected PlayerSkin Skin => SkinEntity.skin.config;

    /// <summary>Initialises the elements on and below an object, and returns them.</summary>
    public static List<ISkinPreviewElement> InitializeElement(SceneObject skinObj, MetaEntity skinEntity)
    {
        var elements = skinObj.GetAllInChildren<ISkinPreviewElement>(includeInactive: true);
        elements.ForEach(element => element.Init(skinEntity));
        return elements;
    }

    public virtual void Init(MetaEntity skinEntity) => Bind(skinEntity);

    public virtual void UpdateEntity(MetaEntity skinEntity) => Bind(skinEntity);

    /// <summary>Works out anew what the element shows. Runs whenever it is bound.</summary>
    protected virtual void Refresh()
    {
    }

    private void Bind(MetaEntity skinEntity)
    {
        _skinEntity = skinEntity;
        Refresh();
    }
}
